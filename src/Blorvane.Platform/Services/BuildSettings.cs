namespace Blorvane.Platform.Services;

/// <summary>The addresses, identifiers and tokens that differ from one deployment to the next. An empty one is not set.</summary>
public sealed record BuildSettings
{
    /// <summary>Without a closing slash.</summary>
    public string WebSite { get; init; } = "";

    /// <summary>Where shared pictures send people.</summary>
    public string ProductLink => WebSite + "/slime";

    public string PackageId { get; init; } = "";

    public string LinkDomain { get; init; } = "";

    public string SocialAccount { get; init; } = "";

    public string AdAppKey { get; init; } = "";

    /// <summary>The 16 digits of the advertising account.</summary>
    public string AdPublisherAccount { get; init; } = "";

    public string ConsentEndpoint { get; init; } = "";

    /// <summary>The attribution service's lower-case name, which marks a tracked link.</summary>
    public string AttributionTag { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    public string AttributionEnvironment { get; init; } = "";

    public string AttributionLogLevel { get; init; } = "";

    public string ClickLinkHost { get; init; } = "";

    /// <summary>The tracker of the link to the maker's other product.</summary>
    public string PromotionTracker { get; init; } = "";

    /// <summary>The attribution service's token for each event that it is told of.</summary>
    public IReadOnlyDictionary<string, string> EventTokens { get; init; } = new Dictionary<string, string>();
}
