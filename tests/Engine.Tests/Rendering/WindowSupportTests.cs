/*
 * Checks the parts of window support that need no open window: the font search, the built-in font
 * files, the parsing of display names and the stick's dead zone. The font search receives its
 * environment, file check and warning sink as delegates, so the tests run it on made-up paths
 * without touching the machine's own. The others are plain calls with tabled input and expected
 * output.
 */
using System.Numerics;
using Engine.Raylib;

namespace Engine.Tests.Rendering;

public class WindowSupportTests
{
    /// <summary>A font setting, ARENA_FONT, ARENA_FONT_BOLD, the files that exist; the regular and bold files
    /// expected (null: the built-in face) and a word every warning must hold (null: no warning).</summary>
    public static TheoryData<string, string?, string?, string?, string[], string?, string?, string?> FontSearches => new()
    {
        { "nothing named: the built-in faces", null, null, null, [], null, null, null },
        { "blank names count as unset", " ", "", " ", [], null, null, null },
        { "the setting wins and serves as bold", "/fonts/mine.ttf", "/fonts/env.ttf", null, ["/fonts/mine.ttf", "/fonts/env.ttf"], "/fonts/mine.ttf", "/fonts/mine.ttf", null },
        { "ARENA_FONT alone is both faces", null, "/fonts/env.ttf", null, ["/fonts/env.ttf"], "/fonts/env.ttf", "/fonts/env.ttf", null },
        { "ARENA_FONT_BOLD gives the bold face", null, "/fonts/env.ttf", "/fonts/bold.ttf", ["/fonts/env.ttf", "/fonts/bold.ttf"], "/fonts/env.ttf", "/fonts/bold.ttf", null },
        { "ARENA_FONT_BOLD alone keeps the built-in regular", null, null, "/fonts/bold.ttf", ["/fonts/bold.ttf"], null, "/fonts/bold.ttf", null },
        { "a missing setting falls through to ARENA_FONT", "/fonts/gone.ttf", "/fonts/env.ttf", null, ["/fonts/env.ttf"], "/fonts/env.ttf", "/fonts/env.ttf", "/fonts/gone.ttf" },
        { "a missing ARENA_FONT gives the built-in faces", null, "/fonts/gone.ttf", null, [], null, null, "ARENA_FONT names /fonts/gone.ttf" },
        { "a missing ARENA_FONT_BOLD takes the regular file", null, "/fonts/env.ttf", "/fonts/gone.ttf", ["/fonts/env.ttf"], "/fonts/env.ttf", "/fonts/env.ttf", "ARENA_FONT_BOLD names /fonts/gone.ttf" },
    };

    /// <summary>
    /// The rows show the order of choice. The regular face comes from the setting, then ARENA_FONT,
    /// then the built-in one. A setting that exists also decides the bold face; otherwise
    /// ARENA_FONT_BOLD does, and if that is unset or missing the bold face takes the regular file.
    /// </summary>
    [Theory]
    [MemberData(nameof(FontSearches))]
    public void The_font_search_takes_the_named_files_that_exist_else_the_built_in_faces(string why, string? setting, string? regular, string? bold,
        string[] existing, string? expectedRegular, string? expectedBold, string? warning)
    {
        // A variable that a row leaves null is stored as null, which the lookup returns just as it
        // would for a name that is absent.
        var environment = new Dictionary<string, string?> { [FontLocator.RegularVariable] = regular, [FontLocator.BoldVariable] = bold };
        var warnings = new List<string>();

        var found = FontLocator.Find(setting, name => environment.GetValueOrDefault(name), existing.Contains, warnings.Add);

        Assert.True((expectedRegular, expectedBold) == found, $"{why}: got {found}");
        // Blank or unset names must pass silently. When a named file is missing, each warning
        // collected has to contain the path or variable at fault, so that the user can find the
        // wrong entry.
        if (warning == null) Assert.Empty(warnings);
        else Assert.All(warnings, w => Assert.Contains(warning, w));
    }

    [Theory]
    [InlineData(BuiltInFonts.Regular, "DejaVu Sans")]
    [InlineData(BuiltInFonts.Bold, "DejaVu Sans Bold")]
    public void The_built_in_faces_are_TrueType_files_inside_the_library(string name, string family)
    {
        // The first four bytes are the version number that opens a TrueType file. The whole file
        // is then decoded as two-byte characters, which finds the name only if it starts at an
        // even offset.
        byte[] file = BuiltInFonts.Read(name);

        Assert.Equal([0, 1, 0, 0], file[..4]);
        // The name table keeps the full name in UTF-16 big-endian.
        Assert.Contains(family, System.Text.Encoding.BigEndianUnicode.GetString(file), StringComparison.Ordinal);
    }

    [Fact]
    public void The_font_licence_travels_with_the_faces()
    {
        // The licence is read by the same call as the fonts, so it must stay embedded beside them
        // under its own name, with these sentences unchanged.
        string licence = System.Text.Encoding.UTF8.GetString(BuiltInFonts.Read(BuiltInFonts.Licence));

        Assert.Contains("Copyright (c) 2003 by Bitstream, Inc.", licence);
        Assert.Contains("DejaVu changes are in public domain", licence);
    }

    /// <summary>
    /// The number stands between the colon and an optional dot, and what follows the dot is
    /// dropped. The host unix means the local machine and comes back empty, as it does when nothing
    /// precedes the colon.
    /// </summary>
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

    /// <summary>
    /// These lack the colon, a numeric display or a number of at least zero. TryParse answers false
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("nocolon")]
    [InlineData(":x")]
    [InlineData(":-1")]
    public void Malformed_display_names_are_refused(string display) => Assert.False(DisplayProbe.TryParse(display, out _, out _));

    /// <summary>
    /// The values fit a dead zone of 0.2 on the stick's length, with the rest stretched back to the
    /// full range: 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. The pair (0.1, 0.1) has length 0.14 and
    /// counts as rest, while (0.8, 0.8) is longer than 1 and is cut to length 1 in the same
    /// direction.
    /// </summary>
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
