/*
 * Checks how SettingsFile turns the JSON in a data folder into Settings. What is left out keeps
 * its default, and a fault ends the load with a StartupException that names the file and the
 * fault. The tests hand their text to Load, which writes it into the folder of a TestMachine and
 * reads it back, so the whole way from bytes to settings is run. The rules themselves stand in the
 * rows of the theories.
 */
using System.Text;
using System.Text.Json;

namespace Quellory.Platform.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each starts with an empty folder
    /// of its own, and no case sees the file of another.
    /// </summary>
    private readonly TestMachine m_Machine = new();

    public void Dispose() => m_Machine.Dispose();

    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        // Nothing has been written yet, so this loads from a folder without the file, which is no
        // fault and gives the defaults. It must stay ahead of the first call of Load.
        Assert.Equal(new DisplaySettings(), SettingsFile.Load(m_Machine.Folder).Display);
        // A byte order mark and a comment are both accepted. The file does not give the scale, so
        // the group must still equal one in which only Surface was set.
        Assert.Equal(
            new DisplaySettings { Surface = SurfaceKind.Cpu },
            Load("\uFEFF{ \"display\": { /* no card here */ \"surface\": \"cpu\" } }").Display);
        Assert.Equal(
            new ConnectionSettings { QualityUrl = "https://probe.example/trace" },
            Load("""{ "connection": { "qualityUrl": "https://probe.example/trace" } }""").Connection);
    }

    /// <summary>What the player is told after the file's path: the setting and what it may hold, or where the JSON breaks.</summary>
    [Theory]
    [InlineData("", "line 1, column 1: not valid JSON: the file is empty, but must hold one JSON object, such as { }.")]
    [InlineData("{\n\"display\": {", "line 2, column 13: not valid JSON: the file ends before every { and [ is closed.")]
    [InlineData("""{"ads":{"fails":true,}}""", "line 1, column 22: not valid JSON: the comma before this } has nothing after it.")]
    [InlineData(
        "{\n  \"links\": { \"supportEmail\": \"ünïcödé\", }\n}",
        "line 2, column 41: not valid JSON: the comma before this } has nothing after it.")]
    [InlineData("""{"ads": {"fails": true "key": ""}}""", "line 1, column 24: not valid JSON: a comma is missing before this.")]
    [InlineData("""{"ads": {"fails": true]}""", "line 1, column 23: not valid JSON: this ] does not close the bracket opened last.")]
    [InlineData("{} }", "line 1, column 4: not valid JSON: nothing may follow the last } of the file.")]
    [InlineData("{ display: {} }", "line 1, column 3: not valid JSON: the name of a setting must stand here, in double quotes.")]
    [InlineData("""{"display" {}}""", "line 1, column 12: not valid JSON: a colon must follow the name of a setting.")]
    [InlineData(
        """{"ads": {"fails": tru}}""", "line 1, column 19: not valid JSON: only true, false and null can stand without quotes.")]
    [InlineData("""{"ads": {"revenue": .5}}""", "line 1, column 21: not valid JSON: a number is written like 5, -1 or 0.25.")]
    [InlineData(
        """{"links": {"storeUrl": "C:\store"}}""",
        "line 1, column 28: not valid JSON: a text in double quotes must end on its line, and a backslash in it must be doubled.")]
    [InlineData("""{"ads": {"key": }}""", "line 1, column 17: not valid JSON: a value must stand here: a number, true, false, null, a text in double quotes, or { }.")]
    [InlineData("# settings\n{}", "line 1, column 1: not valid JSON: the file must hold one JSON object, such as { }.")]
    [InlineData("null", "line 1: the file must hold one JSON object, such as { }.")]
    [InlineData("[]", "line 1: the file must hold one JSON object, such as { }.")]
    [InlineData(
        """{ "display": { "surfase": "cpu" } }""", "line 1: there is no setting \"display.surfase\"; \"display\" takes \"scale\" and \"surface\".")]
    [InlineData(
        """{"ads":{"rewardedSecond":5}}""",
        "line 1: there is no setting \"ads.rewardedSecond\"; \"ads\" takes \"delaySeconds\", \"fails\", \"failsToDisplay\", "
        + "\"interstitialSeconds\", \"key\", \"revenue\", \"rewardedSeconds\", \"tiered\" and \"units\".")]
    [InlineData(
        """{"dispaly": {}}""",
        "line 1: there is no setting \"dispaly\"; the file takes \"ads\", \"attribution\", \"connection\", \"consent\", "
        + "\"crashReports\", \"display\", \"links\", \"messaging\", \"notifications\", \"purchases\", \"remoteConfiguration\" "
        + "and \"socialNetwork\".")]
    [InlineData("""{ "display": { "surface": "paper" } }""", "line 1: \"display.surface\" must be \"auto\", \"gpu\" or \"cpu\".")]
    [InlineData("""{ "display": null }""", "line 1: \"display\" must be a group of settings in braces, such as { }.")]
    [InlineData("""{"ads": {"fails": "yes"}}""", "line 1: \"ads.fails\" must be true or false.")]
    [InlineData("""{"ads":{"rewardedSeconds":"5"}}""", "line 1: \"ads.rewardedSeconds\" must be a number from 0 to 3600.")]
    [InlineData(
        """{"remoteConfiguration": {"values": {"greeting": 5}}}""",
        "line 1: \"remoteConfiguration.values.greeting\" must be a text in double quotes.")]
    [InlineData("""{ "display": { "scale": 1, "scale": 2 } }""", "line 1: \"display.scale\" is given twice.")]
    [InlineData("""{"ads":{"rewardedSeconds":-1}}""", "\"ads.rewardedSeconds\" must be a number from 0 to 3600.")]
    [InlineData("""{ "display": { "scale": 0 } }""", "\"display.scale\" must be a number from 0.25 to 8.")]
    [InlineData(
        """{ "connection": { "qualityUrl": "probe.example" } }""",
        "\"connection.qualityUrl\" must be a whole web address that begins with http:// or https:// and names a host, with a "
        + "port from 1 to 65535 if it needs one, such as https://probe.example/trace.")]
    [InlineData(
        """{ "messaging": { "host": "bots.example:99999" } }""",
        "\"messaging.host\" must be a host's name, with a port from 1 to 65535 if it needs one.")]
    [InlineData("""{"ads":{"revenue":-5}}""", "\"ads.revenue\" must be a number from 0 to 100.")]
    [InlineData("""{"ads":{"revenue":1e400}}""", "\"ads.revenue\" must be a number from 0 to 100.")]
    [InlineData(
        """{ "links": { "privacyPolicyUrl": "not a url" } }""",
        "\"links.privacyPolicyUrl\" must be a whole web address that begins with http:// or https:// and names a host, with a "
        + "port from 1 to 65535 if it needs one, such as https://quellory.example/privacy.")]
    [InlineData(
        """{ "links": { "supportEmail": "nope" } }""",
        "\"links.supportEmail\" must be a mail address that a mail link can carry as it is, such as support@quellory.example.")]
    public void AFaultIsNamedInOneLineWithTheFile(string json, string fault)
    {
        string message = Assert.Throws<StartupException>(() => Load(json)).Message;

        // Columns count from 1, in characters and not in UTF-8 bytes: in the row with ünïcödé the
        // brace is character 41 of its line, though four letters of two bytes each make it byte
        // 45. Where the file ends too soon, the column is the one after the last character: the
        // second line of that row has 12, so 13 is named.
        Assert.Equal($"{m_Machine.Folder.PathOf(SettingsFile.Name)}: {fault}", message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// An address that passes for one, but that no request can go to, would keep the game offline for good; the support
    /// bot's host is written without a scheme, but a port out of range fails every message too; and a link that the player
    /// follows must lead somewhere: a page, or a mailbox that a mail link can name.
    /// </summary>
    [Theory]
    [InlineData("connection.qualityUrl", "http://127.0.0.1:99999/trace", false)]
    [InlineData("connection.qualityUrl", "https://probe.example:0/", false)]
    [InlineData("connection.reachabilityUrl", "http://:80/x", false)]
    [InlineData("connection.reachabilityUrl", "http://[::1/x", false)]
    [InlineData("connection.qualityUrl", "http://exa%mple/", false)]
    [InlineData("connection.qualityUrl", "http://a b", false)]
    [InlineData("connection.reachabilityUrl", "http://", false)]
    [InlineData("connection.qualityUrl", "http://[::1]:65535/cdn-cgi/trace", true)]
    [InlineData("connection.reachabilityUrl", "HTTP://Probe.Example", true)]
    [InlineData("connection.reachabilityUrl", "", true)]
    [InlineData("messaging.host", "bots.example:99999", false)]
    [InlineData("messaging.host", "bots.example:0", false)]
    [InlineData("messaging.host", "bots.example:", false)]
    [InlineData("messaging.host", ":8443", false)]
    [InlineData("messaging.host", "bots..example", false)]
    [InlineData("messaging.host", "bots.example", true)]
    [InlineData("messaging.host", "127.0.0.1:65535", true)]
    [InlineData("links.termsOfUseUrl", "", false)]
    [InlineData("links.storeUrl", "store.example/app", false)]
    [InlineData("links.otherStoreUrl", "ftp://apps.example/vendarine", false)]
    [InlineData("links.storeUrl", "https://store.example/app/com.quellory.vendar?ref=game", true)]
    [InlineData("links.supportEmail", "", false)]
    [InlineData("links.supportEmail", "help desk@quellory.example", false)]
    [InlineData("links.supportEmail", "help@quellory.example?cc=boss@quellory.example", false)]
    [InlineData("links.supportEmail", "help%40@quellory.example", false)]
    [InlineData("links.supportEmail", "help..desk@quellory.example", false)]
    [InlineData("links.supportEmail", ".help@quellory.example", false)]
    [InlineData("links.supportEmail", "@quellory.example", false)]
    [InlineData("links.supportEmail", "help@", false)]
    [InlineData("links.supportEmail", "help@localhost", false)]
    [InlineData("links.supportEmail", "help@quellory..example", false)]
    [InlineData("links.supportEmail", "Help Desk <help@quellory.example>", false)]
    [InlineData("links.supportEmail", "help+vendarine@Mail.Quellory.Example", true)]
    [InlineData("links.supportEmail", "o'neil.desk_2@quellory.example", true)]
    public void OnlyAnAddressThatCanBeUsedIsKept(string setting, string address, bool isKept)
    {
        // A row names its setting as group and name with one dot between them, and both parts
        // serve again to look up what was kept.
        string[] path = setting.Split('.');
        // With two dollar signs only doubled braces are filled in, and single ones stay JSON. The
        // address goes in without escaping, so a row must not hold a double quote or a backslash,
        // which would make the load fail on the JSON and not on the address.
        string json = $$"""{ "{{path[0]}}": { "{{path[1]}}": "{{address}}" } }""";
        if (isKept)
        {
            // Writing the settings back to JSON lets one test reach each of them by the path in
            // its row. The web defaults write names in camel case, so QualityUrl is found as
            // qualityUrl.
            var kept = JsonSerializer.SerializeToNode(Load(json), new JsonSerializerOptions(JsonSerializerDefaults.Web))!;
            Assert.Equal(address, (string?)kept[path[0]]![path[1]]);
            return;
        }
        // Asking for the setting's quoted name and these words makes sure that the address was
        // refused, since the messages for broken JSON do not hold them.
        Assert.Contains($"\"{setting}\" must be ", Assert.Throws<StartupException>(() => Load(json)).Message);
    }

    /// <summary>
    /// The text before the brackets has 23 characters, so column 87 is the 64th [. Counting the
    /// brace that opens the file, that is level 65, one more than System.Text.Json reads by
    /// default.
    /// </summary>
    [Fact]
    public void BracketsNestedTooDeeplyAreNamed() => Assert.EndsWith(
        "line 1, column 87: not valid JSON: the brackets are nested too deeply.",
        Assert.Throws<StartupException>(() => Load("{\"remoteConfiguration\":" + new string('[', 80))).Message);

    /// <summary>
    /// The word hush marks the token. The rows put the fault in the token's text, in a token
    /// without quotes, in a host that holds one, and in another group ahead of it. ToString is
    /// searched and not only Message, because it also prints inner exceptions, which could quote
    /// the text that failed.
    /// </summary>
    [Theory]
    [InlineData("""{ "messaging": { "token": "12:hush hush" } }""")]
    [InlineData("""{ "messaging": { "token": 12:hush } }""")]
    [InlineData("""{ "messaging": { "token": token12:hush } }""")]
    [InlineData("""{ "messaging": { "host": "bots.example/bot12:hush" } }""")]
    [InlineData("""{ "ads": { "fails": tru }, "messaging": { "token": "12:hush" } }""")]
    public void AFaultNeverQuotesTheToken(string json) =>
        Assert.DoesNotContain("hush", Assert.Throws<StartupException>(() => Load(json)).ToString());

    private Settings Load(string json)
    {
        // GetBytes adds no byte order mark, so the file has one only where the text itself begins
        // with it.
        m_Machine.Folder.Replace(SettingsFile.Name, Encoding.UTF8.GetBytes(json));
        return SettingsFile.Load(m_Machine.Folder);
    }
}
