namespace Engine.Tests.Input;

public sealed class InputSnapshotTests
{
    private readonly InputSnapshot _input = new();

    [Fact]
    public void A_key_press_is_claimed_once_and_the_key_stays_held()
    {
        _input.BeginFrame();
        _input.SetKey(Key.Escape, true);

        Assert.True(_input.TakeKeyPress(Key.Escape));
        Assert.False(_input.TakeKeyPress(Key.Escape));
        Assert.False(_input.IsKeyPressed(Key.Escape));
        Assert.True(_input.IsKeyHeld(Key.Escape));
        Assert.False(_input.TakeKeyPress(Key.Enter));
    }
}
