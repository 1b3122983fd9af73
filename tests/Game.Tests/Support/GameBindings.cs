using Engine;
using Engine.Storage;
using Game.Utilities;
using Utilities;

namespace Game.Tests.Support;

/// <summary>Undoes what a start-up binds process-wide: log, preferences, device facts, resources, random numbers, wall clock.</summary>
internal static class GameBindings
{
    public static void Reset()
    {
        Log.Bind(new Engine.Log());
        PlayerPrefs.Bind(new MemoryPreferenceStore());
        DeviceInfo.Bind(new Engine.Application());
        BuiltInResources.Bind(new ResourceRegistry());
        MathUtil.Bind(new RandomSource());
        DateUtils.Bind(new SystemClock());
    }
}
