/*
 * Keeps at most one jar under its node and replaces it only when another canister id is asked for.
 * The Set overloads all end in the one that takes texture, label and id. Before the first Set,
 * labels and animations have no effect.
 */
namespace Blorvane.Game.Creation;

/// <summary>A place for one jar. It keeps the jar until a slime in another design is shown.</summary>
public sealed class CanisterHolder : Component
{
    Canister? canister;

    public string CanisterID => canister?.CanisterID ?? CreateElementCanister.DEFAULT_CANISTER;

    public string label
    {
        set => canister?.label = value;
    }

    public Canister Set(Slimer slimer) => Set(slimer.GetSlimeIconTexture(), slimer.displayLabel, slimer.canisterID);

    public Canister Set(SlimeUIElement slime) => Set(Slimer.LoadSlimeIcon(slime.name), slime.label, slime.canisterID);

    public Canister Set(Texture? texture, string? label, string? canisterID)
    {
        if (string.IsNullOrEmpty(canisterID)) canisterID = CreateElementCanister.DEFAULT_CANISTER;
        // A jar remembers the id asked for, even if it fell back to the default design, so
        // repeating an unknown id reuses it.
        if (canister?.CanisterID != canisterID)
        {
            if (canister is not null) Discard(canister);
            canister = Canister.CreateCanister(canisterID, Node);
        }
        (canister.texture, canister.label) = (texture, label);
        return canister;
    }

    public void Play(Canister.AnimType animation) => canister?.Play(animation);

    public void SetTrigger(string trigger) => canister?.Play(trigger);

    protected override void Wake()
    {
        // Clears jars already among the children, but spares one that Set made before waking.
        foreach (var other in Node.AllInChildren<Canister>())
            if (other != canister) Discard(other);
    }

    static void Discard(Canister jar)
    {
        jar.Node.Hide();
        jar.Node.Destroy();
    }
}
