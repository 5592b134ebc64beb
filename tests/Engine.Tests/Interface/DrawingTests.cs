/*
 * Checks what the overlay draws and how pictures are painted, packed into pages and given back.
 * Tests that use the canvas add elements under Root, call DrawOverlay and look at the vertices,
 * the batches or the NewPieces of the page shown. Where IsLive is set, painting may finish later
 * than the draw that asked for it, so DrawUntil redraws until the result shows. The clock is moved
 * by the seconds handed to DrawOverlay, so tests about long unseen pictures draw many frames of a
 * sixtieth. The packing tests work on an Atlas or a PictureCache directly.
 */
namespace SizzleStreet.Engine.Tests.Interface;

public sealed class DrawingTests : CanvasTest
{
    private const float Frame = 1 / 60f;

    private static readonly Sprite s_dot = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="9"/></svg>""");

    /// <summary>
    /// Looks at the first batch alone, so it throws when nothing was drawn, and it reads the page
    /// anew at each use because a later draw may show another one.
    /// </summary>
    private static Patchwork ShownPage => (Patchwork)RenderScene.Current.Overlay.Batches[0].Texture;

    [Theory]
    [InlineData(FillMode.Horizontal, .3f)]
    [InlineData(FillMode.Vertical, .6f)]
    [InlineData(FillMode.Radial, .25f)]
    [InlineData(FillMode.Radial, .875f)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount)
    {
        // The full image covers 100 by 100, or 10000, so a radial fill of .875 must leave quads
        // with 8750 between them.
        Add(Root, 100, 100, new Image { FillMode = mode, FillAmount = amount });

        Assert.Equal(10000 * amount, CoveredArea(), tolerance: 1);
    }

    [Fact]
    public void A_mask_cuts_what_sticks_out_even_when_it_is_turned()
    {
        var mask = Add(Root, 100, 100);
        mask.MasksChildren = true;
        Add(mask, 100, 100, new Image()).LocalEulerAngles = new Vector3(0, 0, 45);

        // A square of side 100 and the same square turned by 45 degrees overlap in a regular
        // octagon. Its area is 2(√2 - 1) times 100², about 8284 of the child's 10000.
        Assert.Equal(20000 * (MathF.Sqrt(2) - 1), CoveredArea(), tolerance: 1);
    }

    [Fact]
    public void Sprites_text_and_masks_share_one_batch()
    {
        var mask = Add(Root, 300, 100, new Image { Sprite = s_dot.Sliced(9) });
        mask.MasksChildren = true;
        Add(mask, 400, 80, new Label { Text = "Order up!", Style = new TextStyle(40, Outline: Color.Black) });
        Add(Root, 40, 40, new Image { Sprite = s_dot });

        DrawOverlay();

        // One batch is possible only if the sliced image, the letters with their outline and the
        // plain dot lie on the same page and the mask does not split the drawing.
        var batch = Assert.Single(RenderScene.Current.Overlay.Batches.ToArray());
        // A piece of nothing but zero bytes would be a slot that was reserved and never painted.
        Assert.All(
            ((Patchwork)batch.Texture).NewPieces, piece => Assert.True(piece.Pixels.GetPixelSpan().ContainsAnyExcept((byte)0)));
    }

    [Fact]
    public void Colour_markup_tints_its_letters_and_is_not_shown()
    {
        Add(Root, 400, 80, new Label { Text = "a <color=#00FF00>b</color> <c" });

        // A letter is a quad of four vertices, and its first vertex stands for its colour. Four
        // colours come back for a, b, < and c: the spaces yield no quad, the finished tags vanish,
        // and the unfinished "<c" is shown as plain text.
        var colours = DrawOverlay().Chunk(4).Select(quad => quad[0].Color.ToColor());

        Assert.Equal([Color.White, new Color(0, 1, 0), Color.White, Color.White], colours);
    }

    [Fact]
    public void A_live_frame_goes_on_while_a_picture_is_painted_and_shows_another_size_meanwhile()
    {
        // The semaphore starts at zero, so a painting blocks until the test releases it, and one
        // release lets one painting through. The limit of a minute keeps a failing test from
        // hanging for good.
        using var mayPaint = new SemaphoreSlim(0);
        var slow = Sprite.Painted(10, 10, canvas => mayPaint.Wait(TimeSpan.FromMinutes(1)));
        var image = Add(Root, 20, 20, new Image { Sprite = slow });
        RenderScene.Current.IsLive = true;

        // This draw returns although the painter is still blocked, which is the point of the test:
        // the quad is there, but no piece has reached the page.
        var small = DrawOverlay()[0].Uv;
        Assert.Empty(ShownPage.NewPieces);
        mayPaint.Release();
        DrawUntil(() => ShownPage.NewPieces.Count == 1);

        image.SizeDelta = new Vector2(200);
        // The larger size is asked for here but cannot be painted before the next release, so the
        // quad still shows the part of the page that holds the small picture.
        Assert.Equal(small, DrawOverlay()[0].Uv);
        mayPaint.Release();
        DrawUntil(() => ShownPage.NewPieces.Count == 2);
        Assert.NotEqual(small, DrawOverlay()[0].Uv);
    }

    [Fact]
    public void A_texture_made_ahead_for_its_sprite_is_painted_without_being_made_again()
    {
        // Counted with Interlocked and read with Volatile, because the texture may be made on
        // another thread than the one that checks.
        var makings = 0;
        var texture = new Texture("Slow", 8, 8, () =>
        {
            Interlocked.Increment(ref makings);
            return Enumerable.Repeat((byte)255, 8 * 8 * 4).ToArray();
        });
        var sprite = Sprite.FromTexture(texture);
        RenderScene.Current.IsLive = true;

        sprite.Prepare();
        // Waits until the making has begun before any image asks for the sprite. A second making
        // caused by the image would then show up as a count of 2.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref makings) == 1, TimeSpan.FromMinutes(1)));
        Add(Root, 8, 8, new Image { Sprite = sprite });
        DrawUntil(() => ShownPage.NewPieces.Count == 1);

        Assert.Equal(1, Volatile.Read(ref makings));
        Assert.True(ShownPage.NewPieces.Peek().Pixels.GetPixelSpan().ContainsAnyExcept((byte)0));
    }

    [Fact]
    public void A_texture_is_made_once_for_the_sizes_its_sprite_soon_takes_and_let_go_of_when_long_unpainted()
    {
        var makings = 0;
        var texture = new Texture("Slow", 64, 64, () =>
        {
            makings++;
            return Enumerable.Repeat((byte)255, 64 * 64 * 4).ToArray();
        });
        var image = Add(Root, 20, 20, new Image { Sprite = Sprite.FromTexture(texture) });
        DrawOverlay();
        image.SizeDelta = new Vector2(60);
        DrawOverlay();
        // Two sizes, 20 and 60, give two pieces on the page from a single making. IsLive is not
        // set here, so the counts are checked straight after the draws.
        Assert.Equal((1, 2), (makings, ShownPage.NewPieces.Count));

        image.SceneObject.SetActive(false);
        // 400 frames of a sixtieth are about 6.7 seconds in which the sprite is not painted, long
        // enough for the texture's pixels to be let go of.
        for (var frame = 0; frame < 400; frame++)
        {
            DrawOverlay(Frame);
        }

        image.SceneObject.SetActive(true);
        // A size not used before is needed: the pieces for 20 and 60 could be shown again without
        // the texture, but 30 has to be painted from it, which makes it a second time.
        image.SizeDelta = new Vector2(30);
        DrawOverlay();
        Assert.Equal(2, makings);
    }

    [Fact]
    public void A_sprite_is_painted_at_one_size_at_a_time()
    {
        using var mayPaint = new SemaphoreSlim(0);
        var paintings = 0;
        var slow = Sprite.Painted(10, 10, canvas =>
        {
            Interlocked.Increment(ref paintings);
            mayPaint.Wait(TimeSpan.FromMinutes(1));
        });
        var image = Add(Root, 20, 20, new Image { Sprite = slow });
        RenderScene.Current.IsLive = true;

        // The first painting must be under way, and blocked, before the sizes change. Otherwise
        // the first one might start at a later size.
        DrawUntil(() => Volatile.Read(ref paintings) == 1);
        foreach (var size in new[] { 60, 150, 400 })
        {
            image.SizeDelta = new Vector2(size);
            DrawOverlay();
        }

        // Three more sizes were drawn while the first painting was held up, and none of them
        // started a painting beside it.
        Assert.Equal(1, Volatile.Read(ref paintings));
        mayPaint.Release();
        DrawUntil(() => Volatile.Read(ref paintings) == 2);
        mayPaint.Release();
        // Only two paintings have been released, so the second must be the one for 400. Had 60 or
        // 150 been queued and painted in turn, this page would not appear before time runs out.
        DrawUntil(() => ShownPage is { Width: 512, NewPieces.Count: 1 });
    }

    [Theory]
    [InlineData(150, false)]
    [InlineData(60, true)]
    public void A_sprite_shrunk_by_less_than_a_step_shows_what_was_painted(float smaller, bool isPaintedAgain)
    {
        var image = Add(Root, 200, 200, new Image { Sprite = s_dot });
        var painted = DrawOverlay()[0].Uv;
        // The page is kept from before the change of size, so the count below tells whether a
        // second piece was added to it.
        var page = ShownPage;

        image.SizeDelta = new Vector2(smaller);

        // Shrinking from 200 to 150 goes on using the painted picture, scaled down, and so keeps
        // its place on the page. At 60 the difference is large enough for a new painting with a
        // place of its own.
        Assert.Equal(!isPaintedAgain, painted == DrawOverlay()[0].Uv);
        Assert.Equal(isPaintedAgain ? 2 : 1, page.NewPieces.Count);
    }

    [Fact]
    public void A_picture_goes_on_an_older_page_once_the_newer_one_is_given_back()
    {
        var atlas = new Atlas();
        // Leaves a strip only 100 high under the first picture, too low for the next one of 200,
        // which therefore opens a second page.
        atlas.Reserve(100, Atlas.PageHeight - 100);
        atlas.Reserve(2000, 200);
        // With the newer page gone, the next picture of 50 has to find the free strip on the older
        // page instead of opening another.
        atlas.Drop(atlas.Pages[^1]);

        atlas.Reserve(100, 50);

        Assert.Single(atlas.Pages);
    }

    /// <summary>
    /// Letters and icons of many sizes, as a window of text at several sizes asks for them: a page is well filled
    /// before the next is opened, and no two pictures share a pixel.
    /// </summary>
    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_a_page_without_overlapping()
    {
        var atlas = new Atlas();
        // The fixed seed gives the same row of sizes on every run, so the share that is filled
        // does not vary by chance.
        var random = new Random(7);
        var slots = new List<AtlasSlot>();
        // Stops as soon as a second page is opened, at which point the first was too full for the
        // last picture asked for. That picture is left out below by filtering on the page.
        while (atlas.Pages.Count < 2)
        {
            // The upper bound of Next is exclusive: heights run from 8 to 99, and widths from 6 to
            // 39 more than the height.
            var height = random.Next(8, 100);
            slots.Add(atlas.Reserve(random.Next(6, height + 40), height));
        }

        var first = slots.Where(slot => slot.Page == atlas.Pages[0]).Select(slot => slot.Area).ToList();
        var filled = first.Sum(area => (double)area.Width * area.Height) / (Atlas.PageWidth * Atlas.PageHeight);
        Assert.True(filled > .8, $"{filled:P0} of the first page is used");
        Assert.All(first, area => Assert.True(
            area is { Left: >= 0, Top: >= 0, Right: <= Atlas.PageWidth, Bottom: <= Atlas.PageHeight }));
        // Compares each pair once, since j starts after i.
        for (var i = 0; i < first.Count; i++)
        {
            for (var j = i + 1; j < first.Count; j++)
            {
                Assert.False(first[i].IntersectsWith(first[j]), $"{first[i]} and {first[j]} overlap");
            }
        }
    }

    [Theory]
    [InlineData((int)GlyphLayer.Face)]
    [InlineData((int)GlyphLayer.Rim)]
    public void A_letter_as_big_as_the_largest_window_shows_it_still_lies_within_its_page(int layer)
    {
        var pictures = new PictureCache();

        // 760 pixels to the em, more than twelve times the ordinary size that it is compared with
        // below.
        var glyph = pictures.Get('W', (GlyphLayer)layer, pixelsToTheEm: 190 * 4);

        var (page, corners) = (glyph.Picture.Page, new[] { glyph.Picture.LowerLeft, glyph.Picture.UpperRight });
        // Corners are fractions of the page, so a value outside 0 to 1 would read beyond its edge.
        Assert.All(corners, corner => Assert.InRange(corner.X, 0, 1));
        Assert.All(corners, corner => Assert.InRange(corner.Y, 0, 1));
        Assert.All(page.NewPieces, piece => Assert.True(piece.Area.Bottom <= page.Height && piece.Area.Right <= page.Width));

        // It covers as much of the line as it does at an ordinary size.
        var ordinary = pictures.Get('W', (GlyphLayer)layer, pixelsToTheEm: 60).Area;
        // The areas can be compared directly, because they do not grow with the pixels to the em.
        Assert.Equal(ordinary.Width, glyph.Area.Width, tolerance: .1f);
        Assert.Equal(ordinary.Height, glyph.Area.Height, tolerance: .1f);
    }

    [Fact]
    public void A_large_picture_keeps_its_page_only_while_it_is_shown()
    {
        var image = Add(Root, 600, 600, new Image { Sprite = s_dot });
        DrawOverlay();
        var page = ShownPage;
        // 500 frames are over 8 seconds. Being drawn in each of them must keep the page, however
        // long ago its picture was painted.
        for (var frame = 0; frame < 500; frame++)
        {
            DrawOverlay(Frame);
        }

        Assert.False(page.IsDiscarded);
        image.SceneObject.SetActive(false);
        // Passes a frame's time with each try. With the default of zero the clock would stand
        // still and the page would never grow old.
        DrawUntil(() => page.IsDiscarded, Frame);

        image.SceneObject.SetActive(true);
        DrawOverlay();
        // Shown again, the picture needs a page that is still held and has to be painted once
        // more, hence the one new piece.
        Assert.Equal((false, 1), (ShownPage.IsDiscarded, ShownPage.NewPieces.Count));
    }

    [Fact]
    public void Pages_of_the_atlas_that_have_long_gone_unseen_are_given_back_beyond_a_few()
    {
        Add(Root, 40, 40, new Image { Sprite = s_dot });
        // An empty holder, so that one switch hides or shows the 90 images together while the dot
        // beside it stays in view.
        var many = Add(Root, 0, 0);
        for (var i = 0; i < 90; i++)
        {
            // Sliced is called anew for each image, so that the 90 pictures do not share one place
            // and together need more than two pages.
            Add(many, 200, 200, new Image { Sprite = s_dot.Sliced(0) });
        }

        DrawOverlay();
        var pages = ShownPages();
        Assert.True(pages.Count > 2);
        var kept = pages[0];

        many.SceneObject.SetActive(false);
        // 200 frames are about 3.3 seconds in which only the small dot is drawn.
        for (var frame = 0; frame < 200; frame++)
        {
            DrawOverlay(Frame);
        }

        // Two pages survive although only one is in use. The first holds the dot that is still
        // shown, so it has to be among them.
        Assert.Equal(2, pages.Count(page => !page.IsDiscarded));
        Assert.False(kept.IsDiscarded);

        many.SceneObject.SetActive(true);
        DrawOverlay();
        // Pictures that lay on a discarded page must have been placed anew, as drawing from such a
        // page would show lost pixels.
        Assert.All(ShownPages(), page => Assert.False(page.IsDiscarded));
    }

    /// <summary>
    /// Several batches can use the same page, so repeats are dropped, while the order of drawing is
    /// kept.
    /// </summary>
    private static List<Patchwork> ShownPages() =>
        [.. RenderScene.Current.Overlay.Batches.ToArray().Select(batch => (Patchwork)batch.Texture).Distinct()];

    /// <summary>
    /// Draws at least once before it looks at the condition and goes on for up to a minute, then
    /// fails the test. The number of draws is not fixed, so the condition should not depend on it.
    /// </summary>
    private void DrawUntil(Func<bool> condition, float seconds = 0) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            DrawOverlay(seconds);
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Half the length of the cross product of the diagonals is the area of a flat quad. For a
    /// square of side 100 the diagonals (100, 100) and (-100, 100) give 20000 / 2 = 10000. The
    /// vertices must run round the quad in order, and quads that overlap are counted twice.
    /// </summary>
    private float CoveredArea() => DrawOverlay().Chunk(4).Sum(quad =>
        Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);
}
