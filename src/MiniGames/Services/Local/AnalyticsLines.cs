using System.Text;
using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>
/// The record that the local analytics services keep: one JSON object a line, for each call that reaches them. Every
/// line parses, whatever the texts hold.
/// </summary>
public static class AnalyticsLines
{
    /// <summary>An event of the analytics service.</summary>
    public static string Event(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var line = Open("event", name).Append(",\"params\":{");
        for (var i = 0; i < parameters.Count; i++)
        {
            var parameter = parameters[i];
            Key(line, parameter.Name, first: i == 0);
            if (parameter.Text is null)
                JsonText.AppendNumber(line, parameter.Number);
            else
                JsonText.AppendQuoted(line, parameter.Text);
        }

        return line.Append("}}").ToString();
    }

    /// <summary>The consent that the analytics service was given.</summary>
    public static string Consent(AnalyticsConsent consent)
    {
        var line = new StringBuilder("{\"consent\":{");
        Key(line, "ad_storage", first: true).Append(State(consent.AdStorage));
        Key(line, "analytics_storage").Append(State(consent.AnalyticsStorage));
        Key(line, "ad_user_data").Append(State(consent.AdUserData));
        Key(line, "ad_personalization").Append(State(consent.AdPersonalization));
        return line.Append("}}").ToString();
    }

    /// <summary>An event of the attribution service.</summary>
    public static string Attribution(string token, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var line = Open("token", token).Append(",\"params\":{");
        for (var i = 0; i < parameters.Count; i++)
            JsonText.AppendQuoted(Key(line, parameters[i].Key, first: i == 0), parameters[i].Value);
        return line.Append("}}").ToString();
    }

    /// <summary>A paid ad as the attribution service took it.</summary>
    public static string Revenue(AttributionRevenue revenue)
    {
        var line = new StringBuilder("{\"ad_revenue\":{");
        JsonText.AppendQuoted(Key(line, "source", first: true), revenue.Source);
        JsonText.AppendNumber(Key(line, "revenue"), revenue.Revenue);
        JsonText.AppendQuoted(Key(line, "currency"), revenue.Currency);
        if (revenue.Network is not null)
            JsonText.AppendQuoted(Key(line, "network"), revenue.Network);
        JsonText.AppendQuoted(Key(line, "ad_unit"), revenue.AdUnit);
        return line.Append("}}").ToString();
    }

    /// <summary>An event of the custom-event service; a body that is not JSON is kept as a text.</summary>
    public static string CustomEvent(string name, string jsonBody)
    {
        var line = Open("event", name).Append(",\"body\":");
        if (JsonText.IsValid(jsonBody))
            line.Append(jsonBody.Trim());
        else
            JsonText.AppendQuoted(line, jsonBody);
        return line.Append('}').ToString();
    }

    /// <summary>A paid ad as the custom-event service took it.</summary>
    public static string Revenue(AdRevenueRecord record)
    {
        var line = new StringBuilder("{\"ad_revenue\":{");
        JsonText.AppendNumber(Key(line, "revenue", first: true), record.Revenue);
        JsonText.AppendQuoted(Key(line, "currency"), record.Currency);
        JsonText.AppendQuoted(Key(line, "ad_type"), TypeName(record.AdType));
        JsonText.AppendQuoted(Key(line, "ad_network"), record.AdNetwork);
        JsonText.AppendQuoted(Key(line, "ad_unit_id"), record.AdUnitId);
        if (record.Placement is not null)
            JsonText.AppendQuoted(Key(line, "placement"), record.Placement);
        return line.Append("}}").ToString();
    }

    private static StringBuilder Open(string key, string value) =>
        JsonText.AppendQuoted(new StringBuilder("{\"").Append(key).Append("\":"), value);

    private static StringBuilder Key(StringBuilder line, string key, bool first = false) =>
        JsonText.AppendQuoted(first ? line : line.Append(','), key).Append(':');

    private static string State(bool granted) => granted ? "\"granted\"" : "\"denied\"";

    private static string TypeName(AdRevenueType type) => type switch
    {
        AdRevenueType.Banner => "banner",
        AdRevenueType.Mrec => "mrec",
        AdRevenueType.Interstitial => "interstitial",
        AdRevenueType.Rewarded => "rewarded",
        AdRevenueType.Native => "native",
        _ => "other",
    };
}
