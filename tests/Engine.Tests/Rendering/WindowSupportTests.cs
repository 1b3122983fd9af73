using System.Numerics;
using Engine.Raylib;

namespace Engine.Tests.Rendering;

public class WindowSupportTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    public static TheoryData<string, string?, string?, string?, string[], string?> FontSearches => new()
    {
        { "the setting wins", "/fonts/mine.ttf", "/fonts/env.ttf", "/fonts/fc.ttf", ["/fonts/mine.ttf", "/fonts/env.ttf", "/fonts/fc.ttf"], "/fonts/mine.ttf" },
        { "a missing setting falls through to the environment", "/fonts/gone.ttf", "/fonts/env.ttf", null, ["/fonts/env.ttf"], "/fonts/env.ttf" },
        { "fc-match is used when it names a file that exists", null, null, "/fonts/fc.ttf", ["/fonts/fc.ttf", DejaVu], "/fonts/fc.ttf" },
        { "an fc-match answer that does not exist is skipped", null, null, "/fonts/fc.ttf", [DejaVu], DejaVu },
        { "nothing found gives the built-in font", null, "", "", [], null },
    };

    [Theory]
    [MemberData(nameof(FontSearches))]
    public void The_font_search_takes_the_first_candidate_that_exists(string why, string? setting, string? environment, string? fontConfig, string[] existing, string? expected)
    {
        var found = FontLocator.Find(bold: false, setting, _ => environment, _ => fontConfig, existing.Contains);
        Assert.True(expected == found, $"{why}: got {found ?? "none"}");
    }

    [Fact]
    public void The_bold_search_asks_for_bold()
    {
        string? asked = null, variable = null;
        FontLocator.Find(bold: true, null, name => { variable = name; return null; }, pattern => { asked = pattern; return null; }, _ => false);
        Assert.Equal(FontLocator.BoldVariable, variable);
        Assert.Contains("bold", asked);
    }

    [Theory]
    [InlineData(":0", "", 0)]
    [InlineData(":99", "", 99)]
    [InlineData("unix:1.0", "", 1)]
    [InlineData("localhost:10.0", "localhost", 10)]
    public void Display_names_give_host_and_number(string display, string host, int number)
    {
        Assert.True(DisplayProbe.TryParse(display, out var parsedHost, out int parsedNumber));
        Assert.Equal((host, number), (parsedHost, parsedNumber));
    }

    [Theory]
    [InlineData("")]
    [InlineData("nocolon")]
    [InlineData(":x")]
    [InlineData(":-1")]
    public void Malformed_display_names_are_refused(string display) => Assert.False(DisplayProbe.TryParse(display, out _, out _));

    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -0.6f, 0f, -0.5f)]
    [InlineData(0.8f, 0.8f, 0.7071f, 0.7071f)]
    public void The_stick_dead_zone_ignores_rest_and_still_reaches_full_travel(float x, float y, float expectedX, float expectedY)
    {
        var stick = WindowInput.ApplyDeadZone(new Vector2(x, y));
        Assert.True(Vector2.Distance(new Vector2(expectedX, expectedY), stick) < 1e-3f, $"got {stick}");
    }
}
