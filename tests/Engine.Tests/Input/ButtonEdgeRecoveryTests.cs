/*
 * Feeds ButtonEdgeRecovery with written-out polls and checks which button edges reach the
 * InputSnapshot. The single test walks through each row of Polls, splits a poll into its parts,
 * reports it and turns the resulting snapshot into a short text with Describe. The texts are
 * collected and compared as a whole, because the result of one poll can depend on the poll before
 * it.
 */
using System.Numerics;
using Engine.Input;
using Engine.Raylib;

namespace Engine.Tests.Input;

public sealed class ButtonEdgeRecoveryTests
{
    /// <summary>
    /// Each poll reads "sample presses releases [out]": the window library's sampled button (up or down),
    /// the raw presses and releases counted since the last poll, and "out" when the window lacks the focus
    /// or the cursor. Each expectation reads "edges level": the snapshot's edges that frame (P pressed,
    /// R released, - none) and its button afterwards.
    /// </summary>
    public static TheoryData<string, string[], string[]> Polls => new()
    {
        { "a click between two polls is a whole click", ["up 1 1", "up 0 0"], ["PR up", "- up"] },
        { "a click the samples see is not doubled", ["down 1 0", "up 0 1", "up 0 0"], ["P down", "R up", "- up"] },
        { "a held button has no edges while held", ["down 1 0", "down 0 0", "down 0 0", "up 0 1"], ["P down", "- down", "- down", "R up"] },
        { "without raw events the samples alone count", ["up 0 0", "down 0 0", "up 0 0"], ["- up", "P down", "R up"] },
        { "clicks elsewhere on the screen are not ours", ["up 1 1 out", "down 1 0 out", "up 0 1 out"], ["- up", "P down", "R up"] },
        { "two clicks between two polls are one", ["up 2 2"], ["PR up"] },
        { "released and pressed again while held", ["down 1 0", "down 1 1", "up 0 1"], ["P down", "PR down", "R up"] },
        { "a click just after a sampled release", ["down 1 0", "up 1 2"], ["P down", "PR up"] },
        { "a click before a sampled press goes with the press", ["down 2 1", "up 0 1"], ["P down", "R up"] },
        { "a press read after its sample, released before the next", ["up 1 0", "up 0 1"], ["- up", "PR up"] },
        { "a press read after its sample, then sampled held", ["up 1 0", "down 0 0", "up 0 1"], ["- up", "P down", "R up"] },
        { "a release read after its sample", ["down 1 0", "down 0 1", "up 0 0"], ["P down", "- down", "R up"] },
        { "a press read after its sample and re-pressed before the next", ["down 1 0", "down 0 1", "down 1 0"], ["P down", "- down", "PR down"] },
        { "clicks in a row, each press read after its sample", ["up 1 0", "up 1 1", "up 0 1"], ["- up", "PR up", "PR up"] },
        { "a press the samples never show is forgotten after one poll", ["up 1 0", "up 0 0", "up 1 0", "down 0 0"], ["- up", "- up", "- up", "P down"] },
        { "losing the focus forgets a press read early", ["up 1 0", "up 0 0 out", "up 0 1"], ["- up", "- up", "- up"] },
    };

    [Theory]
    [MemberData(nameof(Polls))]
    public void Raw_counts_put_back_the_edges_the_samples_missed(string why, string[] polls, string[] expected)
    {
        // Snapshot and recovery live for the whole row. With "up 1 0" then "up 0 1", the press
        // counted in the first poll gives no edge yet and comes out as "PR up" in the second,
        // which a new recovery could not know.
        var snapshot = new InputSnapshot();
        var recovery = new ButtonEdgeRecovery();
        var position = new Vector2(120, 340);
        var seen = new List<string>();
        foreach (var poll in polls)
        {
            var parts = poll.Split(' ');
            // Clears the edges of the previous poll; without it a press would be described again
            // in the next frame.
            snapshot.BeginFrame();
            // "up 1 1 out" becomes false, 1, 1, true: the third word is optional, so the number of
            // parts alone tells whether the window lacks focus or cursor.
            recovery.Report(snapshot, position, parts[0] == "down", int.Parse(parts[1]), int.Parse(parts[2]), parts.Length == 3);
            // The position must arrive on every poll, including those marked "out" and those
            // without an edge.
            Assert.Equal(position, snapshot.PointerPosition);
            seen.Add(Describe(snapshot));
        }
        // The comparison is made after the last poll, so a failure shows the full sequence
        // together with the row's reason.
        Assert.True(expected.SequenceEqual(seen), $"{why}: got {string.Join(", ", seen)}");
    }

    private static string Describe(InputSnapshot snapshot)
    {
        // P is written before R whatever happened first: "PR down" stands for a held button that
        // was released and pressed again.
        string edges = (snapshot.PrimaryButtonPressed ? "P" : "") + (snapshot.PrimaryButtonReleased ? "R" : "");
        return $"{(edges.Length == 0 ? "-" : edges)} {(snapshot.PrimaryButtonHeld ? "down" : "up")}";
    }
}
