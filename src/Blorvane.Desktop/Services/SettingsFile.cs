/*
 * Reads the build's settings from two JSON layers and copies them into a BuildSettings. Read lists
 * the shipped layer first and the data folder's second, and Merge lets the later one win. A layer
 * that fails with an IOException is logged and counts as empty, so the other still applies.
 */
using System.Text.Json.Nodes;

namespace Blorvane.Desktop.Services;

/// <summary>The shipped "settings.json", overridden key by key by one in the data folder.</summary>
public static class SettingsFile
{
    const string Name = "settings.json";

    public static BuildSettings Read()
    {
        JsonObject[] layers = [ReadLayer(Assets.PathOf("Data/" + Name)), ReadLayer(Path.Combine(Host.DataFolder, Name))];
        var values = Merge(layers);
        // A key that neither layer has gives an empty string, not null.
        string Text(string key) => values.GetValueOrDefault(key, "");

        // Spelled out, since a reflecting serializer would cost a good part of the start-up time.
        return new()
        {
            WebSite = Text("webSite").TrimEnd('/'),
            PackageId = Text("packageId"),
            LinkDomain = Text("linkDomain"),
            SocialAccount = Text("socialAccount"),
            AdAppKey = Text("adAppKey"),
            AdPublisherAccount = Text("adPublisherAccount"),
            ConsentEndpoint = Text("consentEndpoint"),
            AttributionTag = Text("attributionTag"),
            AttributionAppToken = Text("attributionAppToken"),
            AttributionEnvironment = Text("attributionEnvironment"),
            AttributionLogLevel = Text("attributionLogLevel"),
            ClickLinkHost = Text("clickLinkHost").TrimEnd('/'),
            PromotionTracker = Text("promotionTracker"),
            EventTokens = Merge(layers.Select(layer => layer["eventTokens"]).OfType<JsonObject>()),
        };
    }

    /// <summary>
    /// Only plain values are taken, as text: 5 becomes "5". Nulls, arrays and objects are skipped,
    /// so a null in the data folder leaves the shipped value standing, while "" replaces it. Read
    /// merges "eventTokens" separately for this reason, and one token can be overridden alone.
    /// </summary>
    static Dictionary<string, string> Merge(IEnumerable<JsonObject> layers)
    {
        Dictionary<string, string> texts = [];
        foreach (var (key, value) in layers.SelectMany(layer => layer))
            if (value is JsonValue) texts[key] = value.ToString();
        return texts;
    }

    static JsonObject ReadLayer(string path)
    {
        try
        {
            return JsonFile.ReadObject(path);
        }
        catch (IOException failure)
        {
            Log.Warning("Ignoring settings: " + failure.Message);
            return [];
        }
    }
}
