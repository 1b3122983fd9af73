using System.Diagnostics;
using System.Globalization;
using Engine.App;

namespace Engine.Raylib;

/// <summary>
/// Writes the process's memory to the log every so often of real time: resident, the managed heap and what the
/// collector holds for it, and the GPU copies the renderer keeps. Telling managed growth from native, and either
/// from the collector's slack, needs all of them side by side.
/// </summary>
internal sealed class MemoryReport(TimeSpan interval, Log log)
{
    private const double Megabyte = 1024.0 * 1024.0;

    private readonly Stopwatch _since = Stopwatch.StartNew();

    public void Tick(SceneRenderer renderer)
    {
        if (_since.Elapsed < interval) return;
        _since.Restart();
        var gc = GC.GetGCMemoryInfo();
        log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Memory: resident {Environment.WorkingSet / Megabyte:F0} MB, managed heap {GC.GetTotalMemory(false) / Megabyte:F1} MB, GC committed {gc.TotalCommittedBytes / Megabyte:F1} MB, GPU meshes {renderer.MeshCount}, render targets {renderer.TargetCount}"));
    }
}
