/*
 * Checks how UILevels fills a scroll view with blocks of ten levels, using a small block template
 * defined here instead of a game scene. Built saves the points, creates the canvas, view and
 * builder, and runs one frame before the result is inspected. The tests then compare block count,
 * content height, numbering and child order with values worked out from BlockHeight and
 * LevelsPerBlock.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud.LevelsAndLauncher;

public sealed class UILevelsTests : IDisposable
{
    private const float BlockHeight = 400f;
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A block of ten nodes, each an image with a number text, listed bottom to top.</summary>
    private static readonly Template Block = new("Block", root =>
    {
        root.AddComponent<RectTransform>(rt =>
        {
            // Anchored to the bottom edge, so a block's Y is measured upwards from the foot of the
            // content.
            rt.Anchor = new Vector2(0.5f, 0f);
            rt.SizeDelta = new Vector2(600f, BlockHeight);
        });
        for (int i = 0; i < UILevels.LevelsPerBlock; i++)
        {
            // Nodes climb 40 units at a time: node 0 sits at -180 and node 9 at 180, inside a
            // block 400 high.
            var node = UiFactory.Image(root.Transform, "Node" + i, new Vector2(60f, 60f), new Vector2(0f, -180f + i * 40f));
            // The placeholder must be replaced by the builder, so a node left unnumbered shows up
            // as "?".
            UiFactory.Text(node.Transform, "Number", "?", new Vector2(60f, 60f));
        }
    });

    private UILevels Built(int points)
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, points);
        UILevels builder = null!;
        _game.Build(() =>
        {
            var canvas = UiFactory.Canvas();
            var view = UiFactory.ScrollView(canvas.Transform, "Path", new Vector2(600f, 1000f), new Vector2(600f, 100f), horizontal: false);
            // The callback hands over the view and the template as the component is added, before
            // the frame in which the result is read.
            builder = view.GameObject.AddComponent<UILevels>(u =>
            {
                u.content = view.Content;
                u.sr = view;
                u.blockTemplate = Block;
            });
        });
        _game.Step();
        return builder;
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1999, 2)]
    [InlineData(2000, 3)]
    [InlineData(2500, 3)]
    [InlineData(6000, 7)]
    public void Enough_blocks_to_reach_the_current_level_and_at_least_two(int points, int blocks)
    {
        // A block spans 1000 points, so the count is points / 1000 + 1, with a minimum of 2. 1999
        // gives 1 + 1 = 2, 2000 gives 3, and 0 would give 1 but is raised to 2.
        Assert.Equal(blocks, UILevels.BlockCount(points));
        var builder = Built(points);
        Assert.Equal(blocks, builder.content!.Transform.ChildCount);
        Assert.Equal(BlockHeight * blocks, builder.content.Size.Y, 2);
        Assert.Equal(blocks * UILevels.LevelsPerBlock, builder.numberOfLevel);
        Assert.Equal(Vector2.Zero, builder.content.AnchoredPosition);
    }

    [Fact]
    public void Blocks_are_numbered_upwards_and_the_newest_is_the_first_child()
    {
        var builder = Built(2500);
        var content = builder.content!.Transform;
        // Built last, block 2 (levels 20..29) sits first among the children and highest up.
        for (int k = 0; k < 3; k++)
        {
            // Children run opposite to the numbering: k = 0, with levels 0 to 9, is child 2.
            var block = content.GetChild(2 - k);
            var texts = block.GameObject.GetComponentsInChildren<Text>();
            Assert.Equal(Enumerable.Range(k * 10, 10).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), texts.Select(t => t.Content));
            // Block centres lie at 200, 600 and 1000: half a block, then one whole block more each
            // time.
            Assert.Equal(BlockHeight * 0.5f + BlockHeight * k, block.GameObject.GetComponent<RectTransform>()!.AnchoredPosition.Y, 2);
        }
        Assert.Equal(30, builder.xpLevels.Count);
        // newLevels refers to the block built last, which is also the first child.
        Assert.Same(content.GetChild(0).GameObject, builder.newLevels);
    }
}
