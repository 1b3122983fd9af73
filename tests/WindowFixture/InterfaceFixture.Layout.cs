/*
 * Builds the parts of the interface fixture on a canvas: a panel with labels, button and progress
 * bar, a row of shape icons, a scroll view of coloured cells, and a camera preview. Each Build
 * method creates its rectangles under the canvas and then adds images, labels or layout components
 * to them. The results are kept in members such as Panel, Icons and Cells, so that they can be
 * found again after building. Positions are fixed numbers that depend on one another, so moving
 * one block may mean moving its neighbours.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace WindowFixture;

public sealed partial class InterfaceFixture
{
    private static readonly Sprite PanelSprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = 24f });
    /// <summary>
    /// The gold is part of the sprite, so the image using it is tinted white; the panel and bar
    /// sprites are white and take their colour from the image.
    /// </summary>
    private static readonly Sprite ButtonSprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Gold) { Radius = 24f, BottomEdge = 10f });
    private static readonly Sprite BarSprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.Bar, 96, 56, Color.White));
    // A filled image cannot be sliced: its recipe has the bar's proportions instead.
    private static readonly Sprite FillSprite = new(new SpriteRecipe(SpriteShape.Bar, 400, 28, Color.White));
    private static readonly Sprite CoinIcon = new(new SpriteRecipe(FixtureShapes.Badge, 96, 96, CoinColor) { Accent = Color.FromBytes(0xC8, 0x8A, 0x10) });
    private static readonly Color IconOutline = Color.FromBytes(0x10, 0x14, 0x1E);

    private void BuildPanel(RectTransform canvas)
    {
        // Anchored across the top edge, a width of -64 means the canvas width less 32 on each
        // side. The panel ends 672 below the top, leaving 28 before the icon row at 700.
        Panel = Rect("Panel", canvas, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -32f), new Vector2(-64f, 640f));
        AddImage(Panel, PanelSprite, Slate, ImageType.Sliced);

        Title = AddLabel(Rect("Title", Panel, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -32f), new Vector2(-96f, 110f)),
            "Arena fixture", 80f, Color.White, bold: true);
        RichLabel = AddLabel(Rect("Rich", Panel, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(-96f, 80f)),
            $"<sprite=0>250 coins, a <color=#FF0040>{RedWord}</color> alert", 52f, Color.White);
        // The sprite=0 tag in the text is an index into this set, so the coin has to stay its
        // first icon.
        RichLabel.Icons = new IconSet(CoinIcon);

        Button = Rect("Button", Panel, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(460f, 150f));
        AddImage(Button, ButtonSprite, Color.White, ImageType.Sliced);
        Button.GameObject.AddComponent<Button>();
        AddLabel(Rect("Text", Button, Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 5f), Vector2.Zero), "PLAY", 64f,
            Color.FromBytes(0x2A, 0x1E, 0x05), bold: true, alignment: TextAlignment.MiddleCenter);

        Bar = Rect("Bar", Panel, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(800f, 56f));
        AddImage(Bar, BarSprite, BarBack, ImageType.Sliced);
        // The fill stretches over the whole 800 by 56 bar, the same proportions as its 400 by 28
        // recipe, so the rounded ends are not distorted.
        var fill = AddImage(Rect("Fill", Bar, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero), FillSprite, Green, ImageType.Filled);
        fill.FillAmount = 0.5f;
    }

    private void BuildIcons(RectTransform canvas)
    {
        var row = Rect("Icons", canvas, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -700f), new Vector2(-64f, 260f));
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(112f, 112f);
        grid.Spacing = new Vector2(12f, 12f);
        grid.Padding = new Edges(12f, 12f, 12f, 12f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // The eight shapes fill one line, 8 * 112 + 7 * 12 + 24 = 1004 wide. A ninth would start a
        // second line, for which the height of 260 is exactly enough: 2 * 112 + 12 + 24.
        grid.ConstraintCount = 8;
        foreach (var (name, shape, fill) in FixtureShapes.Row)
        {
            // The size of one unit is provisional, since the grid sets the position and size of
            // its children.
            var icon = Rect(name, row, Vector2.Zero, Vector2.Zero, new Vector2(0.5f), Vector2.Zero, Vector2.One);
            var recipe = new SpriteRecipe(shape, 128, 128, fill) { Outline = IconOutline, OutlineWidth = 6f };
            AddImage(icon, new Sprite(recipe), Color.White).PreserveAspect = true;
            Icons.Add(icon);
        }
    }

    private void BuildScrollView(RectTransform canvas)
    {
        ScrollView = Rect("Scroll View", canvas, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(32f, 300f), new Vector2(600f, 520f));
        AddImage(ScrollView, PanelSprite, Slate, ImageType.Sliced);
        // Twelve cells in three columns make four rows, 4 * 180 + 3 * 20 + 40 = 820, the height
        // given here. The offset of 170 starts the list partly scrolled, within the 300 that 820
        // exceeds the view's 520, so the top edge cuts through the first row and the bottom edge
        // through the last.
        var content = Rect("Content", ScrollView, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), new Vector2(0f, 170f), new Vector2(0f, 820f));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(172f, 180f);
        grid.Spacing = new Vector2(20f, 20f);
        grid.Padding = new Edges(20f, 20f, 20f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        for (int i = 0; i < 12; i++)
        {
            var color = Hue(i * 30f);
            var cell = Rect($"Cell{i}", content, Vector2.Zero, Vector2.Zero, new Vector2(0.5f), Vector2.Zero, Vector2.One);
            AddImage(cell, PanelSprite, color, ImageType.Sliced);
            // The colour is kept with its cell so that the expected colour need not be worked out
            // again.
            Cells.Add((cell, color));
        }
        var scroll = ScrollView.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
    }

    private void BuildPreview(RectTransform canvas)
    {
        Preview = Rect("Preview", canvas, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-32f, 300f), new Vector2(380f, 380f));
        // The texture is read once, at this point, so the preview camera and its target must exist
        // before this method is called.
        Preview.GameObject.AddComponent<RawImage>().Texture = PreviewCamera.TargetTexture;
    }

    /// <summary>
    /// Converts a hue to a softened RGB colour, with channels between 0.15 and 0.95. For 30 degrees
    /// h is 0.5 and x is 0.5, so (1, 0.5, 0) becomes (0.95, 0.55, 0.15). 360 wraps to 0, but the
    /// angle must not be negative, because % keeps the sign.
    /// </summary>
    private static Color Hue(float degrees)
    {
        float h = degrees / 60f % 6f, x = 1f - MathF.Abs(h % 2f - 1f);
        var (r, g, b) = (int)h switch { 0 => (1f, x, 0f), 1 => (x, 1f, 0f), 2 => (0f, 1f, x), 3 => (0f, x, 1f), 4 => (x, 0f, 1f), _ => (1f, 0f, x) };
        return new Color(0.15f + 0.8f * r, 0.15f + 0.8f * g, 0.15f + 0.8f * b);
    }
}
