using Engine.Randomness;
using Engine.Resources;
using Engine.Storage;
using Engine.Timing;
using Game.Utilities;
using Utilities;

namespace Game.Tests.Support;

/// <summary>Undoes what a start-up binds process-wide: log, preferences, device facts, resources, random numbers, wall clock.</summary>
internal static class GameBindings
{
    public static void Reset()
    {
        Log.Bind(new Engine.App.Log());
        PlayerPrefs.Bind(new MemoryPreferenceStore());
        DeviceInfo.Bind(new Engine.App.Application());
        BuiltInResources.Bind(new ResourceRegistry());
        MathUtil.Bind(new RandomSource());
        DateUtils.Bind(new SystemClock());
    }
}
