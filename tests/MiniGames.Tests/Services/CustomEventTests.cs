/*
 * Checks the event name and the exact JSON text that AnalyticsManager.ReportCustomEvent sends to
 * the second analytics service. The constructor binds an AnalyticsRecorder to a fresh host, and
 * the tests read its CustomEvents. Between them they cover the known catalogue of events,
 * escaping, missing input and settings records that are embedded as JSON.
 */
using System.Text.Json;
using MiniGames.Services.Analytics;

namespace MiniGames.Tests.Services;

public sealed class CustomEventTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(AnalyticsManager).Assembly);
    private readonly AnalyticsRecorder _sent;

    public CustomEventTests() => _sent = AnalyticsRecorder.BindTo(_host.Run);

    public void Dispose() => _host.Dispose();

    // The catalogue: a type and a path give the event's name and exactly these bytes.
    public static TheoryData<AnalyticsType, string[], string> Catalogue => new()
    {
        { AnalyticsType.Extras, ["Rate", "4"], "{\"Rate\":\"4\"}" },
        { AnalyticsType.Extras, ["AdTimer_Value", "Default"], "{\"AdTimer_Value\":\"Default\"}" },
        { AnalyticsType.Extras, ["Level_Order ", "Default"], "{\"Level_Order \":\"Default\"}" },
        { AnalyticsType.Extras, ["PrivacyPolicy", "Accepted"], "{\"PrivacyPolicy\":\"Accepted\"}" },
        { AnalyticsType.Extras, ["PrivacyPolicy", "Policy Visited"], "{\"PrivacyPolicy\":\"Policy Visited\"}" },
        { AnalyticsType.GameData, ["LVL_12", "Complete_12"], "{\"LVL_12\":\"Complete_12\"}" },
        { AnalyticsType.GameData, ["LVL_7", "LevelSkip_7_Rev"], "{\"LVL_7\":\"LevelSkip_7_Rev\"}" },
        { AnalyticsType.GameData, ["LVL_3", "Skin_Updated_3_Rev"], "{\"LVL_3\":\"Skin_Updated_3_Rev\"}" },
        { AnalyticsType.Monetization, ["InternetPopup", "Show"], "{\"InternetPopup\":\"Show\"}" },
        { AnalyticsType.MiniGames, ["Catch On Time", "LVL_3", "Fail_3"], "{\"Catch On Time\":{\"LVL_3\":\"Fail_3\"}}" },
        { AnalyticsType.MiniGames, ["DO RE MI", "Main", "Voice_Gameplay"], "{\"DO RE MI\":{\"Main\":\"Voice_Gameplay\"}}" },
        {
            AnalyticsType.MiniGames, ["Voice Challenge", "Main", "Downloading_Start"],
            "{\"Voice Challenge\":{\"Main\":\"Downloading_Start\"}}"
        },
        { AnalyticsType.MiniGames, ["Tic Tac Toe"], "\"Tic Tac Toe\"" },
        { AnalyticsType.Extras, ["Café", "Niño", "日本"], "{\"Café\":{\"Niño\":\"日本\"}}" },
    };

    /// <summary>
    /// The last part of a path is the value and each part before it opens one level of nesting. "DO
    /// RE MI", "Main", "Voice_Gameplay" thus gives {"DO RE MI":{"Main":"Voice_Gameplay"}}. A path
    /// of one part has no key and goes as a bare JSON string. Spaces, as in "Level_Order ", and
    /// letters outside ASCII must pass through unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_event_of_the_catalogue_has_its_type_as_name_and_its_path_as_nested_json(AnalyticsType type, string[] path, string body)
    {
        AnalyticsManager.ReportCustomEvent(type, path);

        Assert.Equal([(type.ToString(), body)], _sent.CustomEvents);
        // Parsing throws on malformed text, so this guards the expected bodies in the table
        // against typing errors.
        using var parsed = JsonDocument.Parse(body);
    }

    [Theory]
    [InlineData("say \"hi\"")]
    [InlineData("C:\\games\\")]
    [InlineData("two\nlines\tand\r\u0001\u001f")]
    [InlineData("\\\"")]
    [InlineData("")]
    public void Quotes_backslashes_and_control_characters_are_escaped_and_read_back_as_sent(string text)
    {
        // Uses the text both as the outer key and as the innermost value, since both places need
        // escaping. Reading the body back with a real parser checks the meaning and leaves the
        // style of the escapes open.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, text, "Main", text);

        using var body = JsonDocument.Parse(_sent.CustomEvents.Single().Body);
        var outer = body.RootElement.EnumerateObject().Single();
        Assert.Equal(text, outer.Name);
        Assert.Equal(text, outer.Value.GetProperty("Main").GetString());
    }

    [Fact]
    public void A_missing_or_empty_path_sends_nothing_and_a_missing_text_is_empty()
    {
        // A null here is the whole path, while the null after "Rate" below is a single part. The
        // first sends nothing, the second sends an empty text.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, null);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras);
        Assert.Empty(_sent.CustomEvents);

        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Rate", null);
        Assert.Equal("{\"Rate\":\"\"}", _sent.CustomEvents.Single().Body);
    }

    /// <summary>
    /// A record that is complete JSON goes in raw, without quotes around it: objects, arrays and a
    /// bare false. Outer spaces are trimmed, so " [1, true] " becomes [1, true] with its inner
    /// space kept. Anything else becomes an escaped string, including the cut-off object, which
    /// begins like JSON but would break the whole body if it were embedded.
    /// </summary>
    [Theory]
    [InlineData("{\"EnableHomeButton\":true,\"GameFlowBehaviour\":1}", "{\"Custom_Setting\":{\"EnableHomeButton\":true,\"GameFlowBehaviour\":1}}")]
    [InlineData("not \"json\"", "{\"Custom_Setting\":\"not \\\"json\\\"\"}")]
    [InlineData("{\"cut\":", "{\"Custom_Setting\":\"{\\\"cut\\\":\"}")]
    [InlineData("", "{\"Custom_Setting\":\"\"}")]
    [InlineData(" [1, true] ", "{\"Custom_Setting\":[1, true]}")]
    [InlineData("false", "{\"Custom_Setting\":false}")]
    [InlineData("Complete_3", "{\"Custom_Setting\":\"Complete_3\"}")]
    [InlineData("nope", "{\"Custom_Setting\":\"nope\"}")]
    public void A_settings_record_is_embedded_as_it_arrived_and_one_that_is_not_json_goes_as_a_text(string record, string body)
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Custom_Setting", record);

        Assert.Equal([("Extras", body)], _sent.CustomEvents);
        using var parsed = JsonDocument.Parse(body);
    }
}
