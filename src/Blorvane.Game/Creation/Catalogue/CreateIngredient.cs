using System.Text.Json.Serialization;

namespace Blorvane.Game.Creation;

/// <summary>Something that is stirred into the bowl on the way to a base slime.</summary>
public sealed class CreateIngredient
{
    const string ClearGlue = "__ing_glue_clear";

    public string name = "";
    public Sprite? icon;

    /// <summary>The scene makes <see cref="particles"/> from this.</summary>
    public ParticleLook? particleLook;

    /// <summary>The path of <see cref="overlayMaterial"/>.</summary>
    public string? overlay;

    public bool overlaySmearEffect;

    /// <summary>The path of the clip that the scene gives to <see cref="audio"/>.</summary>
    public string? sound;

    [JsonIgnore]
    public ParticleSystem? particles;

    /// <summary>The stirring sound; without one the base slime's own is heard.</summary>
    [JsonIgnore]
    public AudioSource? audio;

    [JsonInclude]
    string actionText = "";

    /// <summary>The slime whose look a stir starts from when this is its first ingredient.</summary>
    public string StartSlimeName { get => string.IsNullOrEmpty(field) ? ClearGlue : field; set; }

    /// <summary>Drawn over the slime while this is stirred in. Shared: change only a copy.</summary>
    [JsonIgnore]
    public Material? overlayMaterial => overlay is null ? null : field ??= Material.Load(overlay);

    [JsonIgnore]
    public string ActionText => Loc.Get("IngAction " + name, actionText);
}

/// <summary>One step of a base slime's stir.</summary>
public sealed class IngredientAction
{
    public string ingredient = "";

    /// <summary>Seconds of stirring.</summary>
    public float time = 1;

    /// <summary>From this step on, the starting slime fades out.</summary>
    public bool trigger;
}

/// <summary>What flies from the finger while an ingredient is stirred in. Lengths are in canvas units.</summary>
public sealed record ParticleLook(Sprite[] Sprites, Color[] Colors, float Rate, float Size, float Speed, float Lifetime, float Spin = 0)
{
    public ParticleSystem CreateSystem() => new()
    {
        Sprites = Sprites,
        Colors = Colors,
        Rate = Rate,
        Size = (Size / 2, Size),
        Speed = (Speed / 3, Speed),
        Lifetime = Lifetime,
        Spin = (-Spin, Spin),
    };
}
