namespace Engine;

/// <summary>Fills the snapshot at the start of each frame (the window's devices, a script, a test).</summary>
public interface IInputSource
{
    void Poll(InputSnapshot snapshot, int frame);
}
