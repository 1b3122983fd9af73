namespace Engine.Tests.Storage;

/// <summary>Stands for the process dying at the step that throws it: nothing catches it.</summary>
public sealed class SimulatedCrash : Exception;
