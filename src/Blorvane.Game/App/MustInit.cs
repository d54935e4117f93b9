namespace Blorvane.Game.App;

public sealed partial class MustInit : Component
{
    /// <summary>A panel that must be prepared at start-up although it is hidden. Every one in the scene is found, in the tree's order.</summary>
    public abstract class Item : Component
    {
        /// <summary>Runs before any manager has woken: find the panel's own parts here.</summary>
        public virtual void Init() { }

        /// <summary>Runs on the first frame, when every manager has woken.</summary>
        public virtual void LateInit() { }
    }
}
