namespace Engine.Tests.Support;

/// <summary>
/// Tests that count the bytes a frame allocates on their thread run alone: beside other tests they now and
/// then count a few kilobytes that their own code did not ask for (in any phase of the frame, with or
/// without a collection), which would make a zero-allocation check fail at random.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurements
{
    public const string Name = "Allocation measurements";
}
