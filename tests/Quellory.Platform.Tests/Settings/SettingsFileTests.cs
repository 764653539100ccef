using System.Text;

namespace Quellory.Platform.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TestMachine m_Machine = new();

    public void Dispose() => m_Machine.Dispose();

    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        Assert.Equal(new DisplaySettings(), SettingsFile.Load(m_Machine.Folder).Display);
        Assert.Equal(
            new DisplaySettings { Surface = SurfaceKind.Cpu },
            Load("\uFEFF{ \"display\": { /* no card here */ \"surface\": \"cpu\" } }").Display);
        Assert.Equal(
            new ConnectionSettings { QualityUrl = "https://probe.example/trace" },
            Load("""{ "connection": { "qualityUrl": "https://probe.example/trace" } }""").Connection);
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\n\"display\": {", "line 2: not valid JSON")]
    [InlineData("null", "one JSON object")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "display": { "surfase": "cpu" } }""", "no setting \"display.surfase\"")]
    [InlineData("""{ "display": { "surface": "paper" } }""", "\"display.surface\" cannot have this value")]
    [InlineData("""{ "display": null }""", "\"display\" cannot have this value")]
    [InlineData("""{ "display": { "scale": 1, "scale": 2 } }""", "\"display.scale\" is given twice")]
    [InlineData("""{ "display": { "scale": 0 } }""", "\"display.scale\" must be between")]
    [InlineData("""{ "connection": { "qualityUrl": "probe.example" } }""", "\"connection.qualityUrl\" must be an address")]
    public void AFaultIsNamedInOneLineWithTheFile(string json, string fault)
    {
        string message = Assert.Throws<StartupException>(() => Load(json)).Message;

        Assert.StartsWith(m_Machine.Folder.PathOf(SettingsFile.Name), message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }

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
        m_Machine.Folder.Replace(SettingsFile.Name, Encoding.UTF8.GetBytes(json));
        return SettingsFile.Load(m_Machine.Folder);
    }
}
