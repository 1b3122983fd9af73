/*
 * Turns icon sprites into opacity masks and compares the masks pair by pair, so colour plays no
 * part. The config tests project each entry to a name and an icon and pass the list to
 * AssertApart, which resolves the icons through GameIcons, masks them with Silhouette and scores
 * each pair with Difference. The cog test needs no config: it compares one interface sprite with a
 * ring built on the spot.
 */
using Engine.Raylib.Interface;
using Engine.UI;
using Game.Config;

namespace Game.Tests.UI;

/// <summary>Every weapon, ability and equipment slot is told apart by its picture's silhouette, not only its colour.</summary>
public sealed class GameIconsTests
{
    /// <summary>Share of the two silhouettes' joint area that only one of them covers, below which they read as one.</summary>
    private const float Distinct = 0.2f;

    private static bool[] Silhouette(Sprite sprite)
    {
        var pixels = SpriteRasterizer.Rasterize(sprite.Recipe);
        var mask = new bool[pixels.Length / 4];
        // Pixels take four bytes with alpha last, hence i * 4 + 3; an alpha of exactly 128 counts
        // as empty.
        for (int i = 0; i < mask.Length; i++) mask[i] = pixels[i * 4 + 3] > 128;
        return mask;
    }

    private static float Difference(bool[] a, bool[] b)
    {
        int either = 0, one = 0;
        // With 100 pixels in the union and 20 held by just one mask the score is 0.2, which still
        // passes. The loop runs to a's length, so b must be at least as long.
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] || b[i]) either++;
            if (a[i] != b[i]) one++;
        }
        // Two empty masks score 0, the same as identical ones, instead of dividing zero by zero.
        return either == 0 ? 0f : (float)one / either;
    }

    private static void AssertApart(IEnumerable<(string Name, string Icon)> items)
    {
        var shapes = items.Select(i => (i.Name, Mask: Silhouette(GameIcons.Get(i.Icon) ?? throw new InvalidOperationException($"{i.Name} has no picture")))).ToList();
        for (int i = 0; i < shapes.Count; i++)
            for (int j = i + 1; j < shapes.Count; j++)
            {
                float difference = Difference(shapes[i].Mask, shapes[j].Mask);
                Assert.True(difference >= Distinct, $"{shapes[i].Name} and {shapes[j].Name} share a silhouette ({difference:P0} apart)");
            }
    }

    [Fact]
    public void Every_weapon_has_a_silhouette_of_its_own()
    {
        var config = GameConfig.Load();
        AssertApart(config.WeaponMap.Values.Select(w => (w.Name, w.Icon)));
    }

    [Fact]
    public void Every_ability_has_a_silhouette_of_its_own()
    {
        var config = GameConfig.Load();
        AssertApart(config.AbilityMap.Values.Select(a => (a.Name, a.Icon)));
    }

    [Fact]
    public void The_five_cloth_slots_each_have_a_silhouette_of_their_own()
    {
        var config = GameConfig.Load();
        // The first cloth of each type stands for its slot, so clothes within one slot may look
        // alike.
        AssertApart(config.ClothMap.Values.GroupBy(c => c.ClothType).Select(g => ($"{g.Key} ({g.First().Name})", g.First().Icon)));
    }

    [Fact]
    public void The_settings_cog_is_more_than_a_ring()
    {
        var ring = Silhouette(new Sprite(new SpriteRecipe(SpriteShape.Ring, 128, 128, Engine.Mathematics.Color.White) { Thickness = 26f }));

        Assert.True(Difference(Silhouette(InterfaceSprites.Cog), ring) >= Distinct);
    }
}
