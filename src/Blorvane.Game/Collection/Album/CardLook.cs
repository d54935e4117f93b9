namespace Blorvane.Game.Collection;

/// <summary>The colours and pictures of an <see cref="AlbumCard"/>. The scene chooses them.</summary>
public sealed record CardLook(Sprite coinIcon, Sprite packIcon, IReadOnlyList<CardLook.Tier> tiers)
{
    /// <summary>How a card looks that costs at most <paramref name="MaxCost"/>.</summary>
    public sealed record Tier(int MaxCost, Sprite Frame, Sprite BadgeBackground, Sprite Badge, Sprite DisabledBadge);

    public Color protoHeaderColor { get; init; } = new(0, 1, 0);

    public Color decoHeaderColor { get; init; } = new(1, 0.1f, 0.3f);

    public Color colorHeaderColor { get; init; } = new(0.2f, 0.5f, 1);

    public Color coinsHeaderColor { get; init; } = new(0, 1, 1);

    public Color lockedHeaderColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Turns a locked card's picture into a silhouette.</summary>
    public Color grayedImageColor { get; init; } = new(0, 0, 0, 0.7f);

    public Color assetNameTextColor { get; init; } = Color.Black;

    public Color grayedAssetNameTextColor { get; init; } = new(0, 0, 0, 0.6f);

    /// <summary>The title of a card of the last tier.</summary>
    public Color GoldenCardColor { get; init; } = Color.White;
}
