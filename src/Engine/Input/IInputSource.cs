namespace Engine.Input;

/// <summary>Fills the snapshot at the start of each frame (the window's devices, a script, a test).</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's input into <paramref name="snapshot"/>, already cleared of last frame's presses;
    /// <paramref name="frame"/> counts from 0.</summary>
    void Poll(InputSnapshot snapshot, int frame);
}
