using System.Numerics;
using Engine.Input;

namespace Engine.Raylib;

/// <summary>
/// Puts back the primary button's edges the window library loses: it samples the button once per poll,
/// so a press and release between two polls (a quick click, a touchpad tap) never shows as down. Raw
/// button events counted since the last poll tell how many edges really happened; two or more beyond the
/// sampled state's own edge come back as one press and release pair (a release and press while held),
/// unless the sample itself shows a press, which the pair cannot be told apart from. Raw events come
/// from the whole screen, so they count only while the window has the focus and the cursor.
/// </summary>
internal sealed class ButtonEdgeRecovery
{
    // Raw events are read just after the sample, so one may be newer than it: the next sample shows
    // that edge, or misses it with its partner. It is kept for that one poll only.
    private bool _carried;

    /// <summary>Reports the button to <paramref name="snapshot"/>: <paramref name="held"/> as sampled,
    /// after the pair the sample missed, if any.</summary>
    public void Report(InputSnapshot snapshot, Vector2 position, bool held, int rawPresses, int rawReleases, bool focusedAndInside)
    {
        bool wasHeld = snapshot.PrimaryButtonHeld;
        bool carried = _carried;
        _carried = false;
        if (focusedAndInside)
        {
            int sampledEdges = wasHeld != held ? 1 : 0;
            int unseen = rawPresses + rawReleases - sampledEdges + (carried ? 1 : 0);
            bool pressSampled = !wasHeld && held;
            bool pair = !pressSampled && unseen >= 2;
            if (pair)
            {
                snapshot.SetPointer(position, !wasHeld);
                snapshot.SetPointer(position, wasHeld);
            }
            bool carriedUsed = sampledEdges > 0 || pair;
            _carried = unseen % 2 == 1 && (!carried || carriedUsed);
        }
        snapshot.SetPointer(position, held);
    }
}
