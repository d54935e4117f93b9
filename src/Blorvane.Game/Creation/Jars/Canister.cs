namespace Blorvane.Game.Creation;

/// <summary>A jar, with a slime's icon behind its glass and the slime's name on a plate.</summary>
public sealed class Canister : Component
{
    /// <summary>The members' names are the triggers of a jar's animator.</summary>
    public enum AnimType { Idle, Fall, LidFall, ScaleSlow, LidFlyOff, PopAndBurst }

    /// <summary>The id that it was made for, even when the catalogue has no such jar.</summary>
    public string CanisterID { get; private set; } = "";

    // A jar is filled while its panel is still hidden, so its parts are not looked up on waking.
    public Texture? texture
    {
        set => Node.Require<Image>("SlimeImage").Texture = value;
    }

    public string? label
    {
        set
        {
            Node.Require<Text>("SlimeLabel").Value = value ?? "";
            Node.Require("LabelBackground").SetActive(!string.IsNullOrEmpty(value));
        }
    }

    public static Canister CreateCanister(string canisterID, Node parent)
    {
        var design = CreateData.Instance.GetCanisterById(canisterID);
        if (design is null) Log.Error("Unknown/Empty Slime Canister ID: " + canisterID);
        design ??= CreateData.Instance.GetCanisterById(CreateElementCanister.DEFAULT_CANISTER)!;

        var jar = design.prefab.Clone(parent);
        jar.LocalPosition = Vector3.Zero;
        var canister = jar.Get<Canister>() ?? jar.Attach(new Canister());
        canister.CanisterID = canisterID;
        return canister;
    }

    public void Play(AnimType anim) => Play(anim.ToString());

    public void Play(string trigger) => Node.Get<Animator>()?.SetTrigger(trigger);
}
