namespace Quellory.Engine.Tests;

public sealed class LogTests : StageTest
{
    private MemoryLog Written => (MemoryLog)Stage.LogSink;

    /// <summary>A message of several lines keeps them, indented; a quoted text cannot break a line, nor act on a terminal.</summary>
    [Fact]
    public void OnlyTheMessagesOwnLineFeedsBreakALine()
    {
        string quoted = "id\u001b]0;TITLE\u0007\r\n[ERR] FORGED";
        Stage.Post(() =>
        {
            Log.Info($"Loaded: {quoted}\n Revenue: {1.5}");
            Log.Warning("Whole\u001b[2J\nmessage");
        });
        Step();

        Assert.Equal(
            [@"Loaded: id\u001b]0;TITLE\u0007\r\n[ERR] FORGED" + Log.LineFeed + " Revenue: 1.5", @"Whole\u001b[2J" + Log.LineFeed + "message"],
            Written.Lines);
    }
}
