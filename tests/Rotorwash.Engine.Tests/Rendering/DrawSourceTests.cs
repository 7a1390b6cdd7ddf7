using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Tests.Rendering;

public sealed class DrawSourceTests
{
    private static readonly TextureRegion Square = new("square.png", new RectF(0, 0, 100, 100), Vector2.One, new Vector2(0.5f, 0));

    private static DrawList Draw(TestHost host)
    {
        var list = new DrawList();
        host.Runtime.BuildDrawList(list, new EstimatedTextMeasure());
        return list;
    }

    [Fact]
    public void A_ground_with_a_slope_gets_one_trim_along_its_whole_top_and_fill_triangles_for_its_area()
    {
        var host = new TestHost();
        var ground = host.Scene.CreateObject("ground").AddComponent<GroundRenderer>();
        ground.Fill = Square;
        ground.Trim = Square;
        // A rise: flat, a 30° slope, flat again; then down the wall and back along the bottom.
        ground.SetOutline([new(0, -5), new(20, -5), new(20, 2), new(12, 2), new(8, 0), new(0, 0)]);
        var items = Draw(host).Items;

        // The body's texture repeats both ways; the trim only along the edge, or its lip would smear down.
        Assert.Equal([true, false], items.Where(i => i.Kind == DrawKind.Mesh).Select(i => i.RepeatY));
        var fill = Assert.Single(items, i => i.SortOrder == 0).Mesh!;
        Assert.Equal(4 * 3, fill.Indices.Length);
        var trim = Assert.Single(items, i => i.SortOrder == 1).Mesh!;
        Assert.Equal(4 * 2, trim.Positions.Length);
        // The strip runs left to right, and its top edge stays above the outline.
        Assert.True(trim.Positions[0].X < trim.Positions[^1].X);
        Assert.True(trim.Positions[2].Y > 0 && trim.Positions[^2].Y > 2);
    }

    [Fact]
    public void A_sorting_group_draws_its_pieces_together_at_its_own_order()
    {
        var host = new TestHost();
        var figure = host.Scene.CreateObject("figure");
        var group = figure.AddComponent<SortingGroup>();
        group.SortingOrder = 40;
        var front = figure.CreateChild("arm").AddComponent(new SpriteRenderer { Sprite = Square, SortingOrder = 5 });
        var back = figure.CreateChild("leg").AddComponent(new SpriteRenderer { Sprite = Square, SortingOrder = 1 });
        var other = host.Scene.CreateObject("crate").AddComponent(new SpriteRenderer { Sprite = Square, SortingOrder = 41 });
        var items = Draw(host).Items;

        Assert.Equal([40, 40, 41], items.Select(i => i.SortOrder));
        Assert.Equal(back.Transform.WorldMatrix, items[0].Transform);
    }

    [Fact]
    public void A_parallax_layer_trails_the_camera_by_its_follow_share()
    {
        var host = new TestHost();
        var layer = host.Scene.CreateObject("hills").AddComponent(new ParallaxLayer { Sprite = Square, Follow = new Vector2(0.25f, 0), Height = 2 });
        SceneView.Of(host.Scene).Look(new Vector2(8, 0), 14);
        var item = Assert.Single(Draw(host).Items);

        // The camera moved 8; a layer taking a quarter of that stands 6 to the right of its anchor.
        var viewLeft = item.Bounds.X;
        Assert.Equal((viewLeft - 6) / 2, item.TextureOffset.X, 3);
    }

    [Fact]
    public void Culling_leaves_out_what_lies_outside_the_view()
    {
        var host = new TestHost();
        host.Scene.CreateObject("near").AddComponent(new SpriteRenderer { Sprite = Square });
        var far = host.Scene.CreateObject("far");
        far.AddComponent(new SpriteRenderer { Sprite = Square });
        far.Transform.Position = new Vector3(500, 0, 0);
        Assert.Single(Draw(host).Items);
    }

    /// <summary>A figure far to the right whose one piece hangs from a limb, both placed by the case.</summary>
    private static (TestHost Host, SpriteRenderer Hand) FarFigure(float limbX, float limbScale, float limbTurn, float handX)
    {
        var host = new TestHost();
        var figure = host.Scene.CreateObject("figure");
        figure.AddComponent<SortingGroup>();
        figure.AddComponent(new SpriteRenderer { Sprite = Square });
        var limb = figure.CreateChild("limb", new Vector3(limbX, 0, 0));
        limb.Transform.LocalScale = new Vector2(limbScale, limbScale);
        limb.Transform.LocalRotation = limbTurn;
        var hand = limb.CreateChild("hand", new Vector3(handX, 0, 0)).AddComponent(new SpriteRenderer { Sprite = Square });
        figure.Transform.Position = new Vector3(500, 0, 0);
        return (host, hand);
    }

    [Theory]
    // Out of view, with nothing reaching in: the whole figure is passed over.
    [InlineData(-10, 1, 0, 0, 0)]
    [InlineData(-250, 1, 90, 250, 0)]
    // A limb that reaches back into view, straight or through its turn and scale, still draws its hand.
    [InlineData(-500, 1, 90, 0, 1)]
    [InlineData(-250, 1, 180, 250, 1)]
    [InlineData(-300, 2, 180, 100, 1)]
    public void A_figure_out_of_view_draws_only_the_pieces_that_reach_into_it(float limbX, float limbScale, float limbTurn, float handX, int drawn)
    {
        var (host, hand) = FarFigure(limbX, limbScale, limbTurn, handX);
        var items = Draw(host).Items;

        Assert.Equal(drawn, items.Count);
        if (drawn > 0) Assert.Equal(hand.Transform.WorldMatrix, items[0].Transform);
    }

    [Fact]
    public void A_figure_out_of_view_draws_a_piece_whose_picture_grows_into_view_or_that_is_moved_there()
    {
        var (host, hand) = FarFigure(-10, 1, 0, 0);
        Assert.Empty(Draw(host).Items);

        hand.Sprite = Square with { Size = new Vector2(1200, 1200), Pivot = new Vector2(600, 600) };
        Assert.Single(Draw(host).Items);

        hand.Sprite = Square;
        Assert.Empty(Draw(host).Items);
        hand.Transform.SetParent(null);
        hand.Transform.Position = Vector3.Zero;
        Assert.Single(Draw(host).Items);
    }
}
