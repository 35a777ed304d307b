/*
 * Checks what a composed picture holds: how many batches and indices a canvas yields, when it is
 * painted again, and which camera lists are dropped because something covers them. Each test
 * builds boxes under the fixture's root, calls Picture.Compose and reads the lists it returns.
 * Painting belongs to composing, so stepping the engine alone leaves Canvas.TimesPainted as it
 * was.
 */
namespace Velmara.Engine.Tests;

public sealed class CanvasDrawingTests : CanvasFixture
{
    /// <summary>
    /// Insets of 19 on a picture 40 wide leave a middle strip of 2, which stretches while the round
    /// corners keep their shape.
    /// </summary>
    static readonly Sprite Disc = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="20"/></svg>""",
        new Insets(19)
    );

    [Fact]
    public void Pictures_and_text_share_one_call_and_are_painted_only_after_a_change()
    {
        Label label = null!;
        // Images and labels alternate, so a single batch shows that switching between picture and
        // glyphs does not split the drawing.
        for (var i = 0; i < 20; i++)
        {
            Box(Root, 200, 50, y: i * 10).Owner.Add(new Image { Sprite = Disc });
            label = Box(Root, 200, 50).Owner.Add(new Label { Text = $"Row {i}" });
        }
        Engine.Step(5);
        Assert.Equal(0, Canvas.TimesPainted);

        Assert.Equal(1, Picture.Compose()[0].Batches.Length);
        Engine.Step();
        Picture.Compose();
        Assert.Equal(1, Canvas.TimesPainted);

        // The loop leaves the last label here, and changing this one text is enough to have the
        // canvas painted again.
        label.Text = "Changed";
        Picture.Compose();
        Assert.Equal(2, Canvas.TimesPainted);
    }

    [Theory]
    [InlineData(1f, 5000, true)]
    [InlineData(0.9f, 5000, false)]
    [InlineData(1f, 100, false)]
    public void An_opaque_plain_rectangle_that_fills_the_view_hides_what_was_drawn_before_it(
        float alpha,
        float side,
        bool hides
    )
    {
        // The order of -1 puts this camera's list before the canvas camera's, as the expected
        // names below require.
        Scene.Create("World camera").Add(new Camera { Order = -1 });
        Scene.Create("Box").Show(new MeshBuilder().Box(Color.White, 1).Build(), new Material()).Owner.Position = new(
            0,
            0,
            10
        );
        (Canvas.Camera!.Backdrop, Canvas.Camera.LayerMask) = (Backdrop.None, 1 << Layers.Ui);
        // The canvas camera has no backdrop and sees only the interface layer, so the world stays
        // visible unless the second rectangle covers it.
        Box(Root, 50, 50).Owner.Add(new Image { Sprite = Disc });
        Box(Root, side, side).Owner.Add(new Image { Color = Color.Black with { A = alpha } });
        Engine.Step();

        var lists = Picture.Compose();

        // The disc is nine slices of two triangles each, and the rectangle two.
        Assert.Equal(
            hides ? ["Camera"] : ["World camera", "Camera"],
            lists.ToArray().Select(list => list.Camera.Owner.Name)
        );
        // At three indices a triangle, 18 disc triangles and 2 of the rectangle make 60. Once the
        // disc is dropped, 2 × 3 = 6 remain.
        Assert.Equal(hides ? 6 : 60, lists[^1].Batches.ToArray().Sum(batch => batch.IndexCount));
        Assert.Equal(hides ? ["World camera"] : [], Picture.Hidden.ToArray().Select(list => list.Camera.Owner.Name));
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, -100, -50, -50, 50)]
    [InlineData(FillDirection.Downwards, 0.25f, -100, 50, 100, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 100, 50)]
    [InlineData(FillDirection.Clockwise, 0.5f, 0, -50, 100, 50)]
    public void A_filled_image_is_cut_to_its_share_and_to_the_mask(
        FillDirection direction,
        float amount,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        // The mask spans -50 to 50 vertically and the image -100 to 100. A quarter filled
        // downwards covers only 50 to 100, which lies wholly outside the mask, while a quarter
        // filled clockwise is the upper right square, cut at 50.
        var mask = Box(Root, 400, 100).Owner.Add<Mask>();
        Box(mask.Owner, 200, 200).Owner.Add(new Image { FillDirection = direction, FillAmount = amount });

        var batches = Picture.Compose()[0].Batches;

        // A case with equal bottom and top stands for an image with nothing left to draw.
        if (bottom == top)
            Assert.True(batches.IsEmpty);
        else
        {
            AssertNear(new(left, bottom), batches[0].Mesh.Bounds.Min.XY);
            AssertNear(new(right, top), batches[0].Mesh.Bounds.Max.XY);
        }
    }
}
