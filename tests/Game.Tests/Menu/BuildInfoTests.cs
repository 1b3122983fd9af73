/*
 * Tests the label that shows the version and revision, first on a label built by hand with
 * different revision files, then on the one in the settings screen. The first test swaps the
 * registered text resource before building the label, because the text is read when the label
 * wakes.
 */
using Engine.UI;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class BuildInfoTests
{
    /// <summary>
    /// A missing file and unreadable text both give revision 0, while valid JSON without the key
    /// leaves the brackets empty.
    /// </summary>
    [Theory]
    [InlineData("{ \"RevisionNumber\": \"4711\" }", "v1.2 (4711)")]
    [InlineData(null, "v1.2 (0)")]
    [InlineData("not json", "v1.2 (0)")]
    [InlineData("{ \"Other\": 3 }", "v1.2 ()")]
    public void The_label_reads_the_version_and_the_files_revision(string? file, string label)
    {
        using var world = new MenuWorld();
        world.Open();
        world.Services.Application.Version = "1.2";
        // The built-in file must go first, or the case with null would still find a revision.
        world.Scene.Resources.Unregister(BuildInfoView.PlayerSettingsPath);
        if (file != null) world.Scene.Resources.RegisterText(BuildInfoView.PlayerSettingsPath, file);

        // Built the way the scene builds it: the label wakes once it is complete.
        world.Scene.BeginConstruction();
        var area = (RectTransform)world.Scene.CreateObject<RectTransform>("Label", world.GameView.InterfaceRoot.Transform).Transform;
        var view = BuildInfoView.Build(world.Scene, area);
        world.Scene.EndConstruction();

        Assert.Equal(label, view.BuildInfoText.Text);
    }

    [Fact]
    public void The_settings_screen_shows_the_built_in_revision()
    {
        using var world = new MenuWorld();
        world.Open();

        world.Tap(world.View<BattleHudView>().SettingsButton);

        var label = world.View<SettingsHudView>().GameObject.GetComponentInChildren<BuildInfoView>()!.BuildInfoText.Text;
        // The expected text uses the same loader as the label, so this checks only that the two
        // agree; the next assertion checks that the revision is a number at all.
        Assert.Equal($"v{world.Services.Application.Version} ({BuildInfoView.LoadRevisionNumber()})", label);
        Assert.True(int.TryParse(BuildInfoView.LoadRevisionNumber(), out _), "the revision is a count of commits, or 0 outside a repository");
    }
}
