using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Raylib_cs;
using EColor = Korvex.Engine.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace Korvex.Desktop;

/// <summary>
/// Turns the frame's draw list into Raylib calls through the letterbox, following the engine's batch
/// plan: one texture and one clip per batch, so Raylib's batch breaks only where the plan says.
/// Sprites come from the atlas pages; a name the index lacks draws as a shape (logged once).
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    /// <summary>Pixels per world unit of a sprite's own picture, for tiled sprites.</summary>
    private const float SpritePixelsPerUnit = 100f;
    private Font _font;
    private readonly bool _ownFont;
    private readonly ArtIndex _art;
    private readonly Texture2D[] _pages;
    private readonly bool[] _uploaded;
    private readonly Task<Image>[] _decoded;
    private readonly BatchPlan _plan = new();
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly FrameDamage _damage = new();
    // the render textures' pictures, each painted again only when its version moves
    private readonly BatchPlan _texturePlan = new();
    private readonly Dictionary<RenderTexture, (RenderTexture2D target, int version)> _textures = new();
    // the last frame's picture, for a frame that changed only in parts
    private readonly KeptPicture _kept = new();
    private bool _keptValid;
    private Letterbox _keptView;
    private bool _rowsDown;
    /// <summary>A frame changed over more of the view than this is painted straight into the window.</summary>
    private const float PaintedStraightShare = 0.5f;
    /// <summary>Window pixels a quad's filtering and rounding may reach past its planned bounds.</summary>
    private const float BoundsMargin = 2;

    /// <param name="loads">the content reads from <see cref="PainterLoads.Start"/>, or null to start them here</param>
    public unsafe DrawListPainter(PainterLoads? loads = null)
    {
        loads ??= PainterLoads.Start();
        var art = loads.Art.GetAwaiter().GetResult();
        if (art.Warning != null) Debug.LogWarning(art.Warning);
        if (art.Error != null) Debug.LogError(art.Error);
        ArtIndex.Current = art.Index;
        _art = art.Index;
        _decoded = art.Pages;
        _pages = new Texture2D[_art.Pages.Count];
        _uploaded = new bool[_pages.Length];
        // the upload needs the window's GL context: this thread
        if (loads.Font.GetAwaiter().GetResult() is { } font)
        {
            _font = new Font
            {
                BaseSize = PainterLoads.FontBaseSize, GlyphCount = font.Count, GlyphPadding = PainterLoads.FontGlyphPadding,
                Glyphs = font.Glyphs, Recs = font.Recs, Texture = Raylib.LoadTextureFromImage(font.Atlas),
            };
            Raylib.UnloadImage(font.Atlas);
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
            _ownFont = true;
        }
        else
        {
            Debug.LogError($"no usable font at {PainterLoads.FontPath}: text draws with the small built-in font");
            _font = Raylib.GetFontDefault();
        }
        // the plan keeps text apart from what it does not cover by the font's real widths
        _plan.MeasureText = MeasureText;
        _texturePlan.MeasureText = MeasureText;
    }

    /// <summary>
    /// An atlas page's texture, uploaded the first time a frame draws from it: a start-up screen needs one
    /// or two of the pages, and each upload holds the first picture back by tens of milliseconds.
    /// </summary>
    private Texture2D Page(int i)
    {
        if (_uploaded[i]) return _pages[i];
        _uploaded[i] = true;
        var image = _decoded[i].GetAwaiter().GetResult();
        _pages[i] = image.Width > 0 ? Raylib.LoadTextureFromImage(image) : default;
        Raylib.UnloadImage(image);
        if (_pages[i].Id == 0) Debug.LogError($"atlas page {AppPaths.Content("art", _art.Pages[i])} did not load: its sprites draw as shapes");
        else Raylib.SetTextureFilter(_pages[i], TextureFilter.Bilinear);
        return _pages[i];
    }

    /// <summary>Uploads one page no frame has drawn from yet, so a later screen does not wait for its own; false when all are up.</summary>
    public bool UploadNextPage()
    {
        for (var i = 0; i < _pages.Length; i++)
        {
            if (_uploaded[i]) continue;
            Page(i);
            return true;
        }
        return false;
    }

    /// <summary>Draw calls and texture switches of the last painted frame.</summary>
    public int DrawCalls => _plan.DrawCalls;
    public int TextureSwitches => _plan.TextureSwitches;

    /// <summary>
    /// A run's width with the spacing after its last letter: the layout sums the words of a line, and the
    /// font's own measure leaves that spacing out, so a long wrapped line ran past its box.
    /// </summary>
    public float MeasureText(string text, float fontSize) => Raylib.MeasureTextEx(_font, text, fontSize, fontSize / 20f).X + fontSize / 20f;

    /// <summary>
    /// Paints the frame. A frame that changed only in parts is painted there into the picture kept from
    /// the last frame, which is then copied to the window whole: a still menu costs one copy of the window
    /// instead of every layer's fill (the backdrop, the full-screen panels, the panels over them), and what
    /// it animates only its own rectangle. A frame that changed over most of the view (a moving camera, a
    /// screen sliding in) is painted straight into the window, as it was before the picture was kept.
    /// </summary>
    public void Paint(DrawList list, Letterbox view, EColor background)
    {
        PaintTextures();
        var camera = Camera.main;
        _plan.Build(list, _art, camera);
        _damage.Compare(list, _plan, camera, background);
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var whole = new WindowRect(0, 0, width, height);
        if (view != _keptView) _keptValid = false;
        if (!_kept.Supported || _damage.Whole || _damage.Area > DesignView.Width * DesignView.Height * PaintedStraightShare)
        {
            _keptValid = false;
            PaintInside(whole, list, _plan, view, background, camera);
        }
        else
        {
            if (!_kept.Fit(width, height)) _keptValid = false;
            Raylib.BeginTextureMode(new RenderTexture2D { Id = _kept.Buffer, Texture = new Texture2D { Width = width, Height = height } });
            KeptPicture.BeginRowsDown();
            _rowsDown = true;
            if (!_keptValid) PaintInside(whole, list, _plan, view, background, camera);
            else
                foreach (var rect in _damage.Rects)
                    PaintInside(ToWindow(rect, view, width, height), list, _plan, view, background, camera);
            Raylib.EndScissorMode();
            KeptPicture.EndRowsDown();
            Raylib.EndTextureMode();
            _rowsDown = false;
            _keptValid = true;
            _keptView = view;
            _kept.CopyToWindow();
        }
        if (Application.isDevelopment)
            Raylib.DrawTextEx(_font, $"draw calls {_plan.DrawCalls}  texture switches {_plan.TextureSwitches}", view.Offset + new Vector2(6, DesignView.Height * view.Scale - 20), 14, 0.7f, new RColor(255, 255, 255, 200));
    }

    /// <summary>
    /// Paints each picture a camera drew into this frame into a texture of its size (the design view fitted
    /// in), where its version moved since it was last painted. Its rows run as raylib's render textures' do:
    /// the texture command turns them when it draws the picture.
    /// </summary>
    private void PaintTextures()
    {
        foreach (var texture in RenderSystem.Textures)
        {
            if (texture.camera is not { } camera) continue;
            if (!_textures.TryGetValue(texture, out var painted))
            {
                painted = (Raylib.LoadRenderTexture(texture.width, texture.height), -1);
                if (painted.target.Id == 0) Debug.LogError($"window: no {texture.width}×{texture.height} render texture: its picture stays empty");
                else Raylib.SetTextureFilter(painted.target.Texture, TextureFilter.Bilinear);
            }
            if (painted.version == texture.version || painted.target.Id == 0)
            {
                _textures[texture] = painted;
                continue;
            }
            _texturePlan.Build(texture.picture, _art, camera);
            Raylib.BeginTextureMode(painted.target);
            PaintInside(new WindowRect(0, 0, texture.width, texture.height), texture.picture, _texturePlan,
                Letterbox.For(texture.width, texture.height), camera.backgroundColor, camera);
            Raylib.EndTextureMode();
            _textures[texture] = (painted.target, texture.version);
        }
    }

    /// <summary>The frame as a whole painting would leave it, inside <paramref name="area"/> only.</summary>
    private void PaintInside(WindowRect area, DrawList list, BatchPlan plan, Letterbox view, EColor background, Camera? camera)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var viewRect = new WindowRect((int)view.Offset.X, (int)view.Offset.Y, (int)(DesignView.Width * view.Scale), (int)(DesignView.Height * view.Scale));
        var fill = ToRaylib(background);
        var viewSize = new Vector2(DesignView.Width, DesignView.Height) * view.Scale;
        // an opaque background on a view of whole pixels is cleared, not drawn: the same pixels without a
        // full-screen quad, and without the black under it where the view fills the window
        var cleared = fill.A == 255 && view.Offset == new Vector2(viewRect.X, viewRect.Y) && viewSize == new Vector2(viewRect.Width, viewRect.Height);
        Scissor(area);
        if (!cleared || area.Intersect(viewRect) != area) Raylib.ClearBackground(RColor.Black);
        if (cleared)
        {
            Scissor(area.Intersect(viewRect));
            Raylib.ClearBackground(fill);
            Scissor(area);
        }
        else Raylib.DrawRectangleV(view.Offset, viewSize, fill);
        var order = plan.Order;
        var min = plan.OrderMin;
        var max = plan.OrderMax;
        foreach (var batch in plan.Batches)
        {
            var clip = viewRect;
            if (batch.Clipped)
            {
                var from = view.ToWindow(batch.ClipMin);
                var to = view.ToWindow(batch.ClipMax);
                clip = new WindowRect((int)from.X, (int)from.Y, (int)MathF.Max(0, to.X - from.X), (int)MathF.Max(0, to.Y - from.Y));
            }
            clip = clip.Intersect(area);
            if (clip.Width <= 0 || clip.Height <= 0) continue;
            // shapes draw from the bound texture's white texels, so they stay in its batch: the page's
            // white corner, or in a text batch the white square raylib puts in the corner of a generated font atlas
            if (batch.Page == BatchPlan.FontPage && _ownFont)
                Raylib.SetShapesTexture(_font.Texture, new Rectangle(_font.Texture.Width - 2, _font.Texture.Height - 2, 1, 1));
            else if (_pages.Length > 0)
                Raylib.SetShapesTexture(Page(batch.Page >= 0 && batch.Page < _pages.Length ? batch.Page : 0), new Rectangle(1, 1, 2, 2));
            Scissor(clip);
            for (var i = batch.Start; i < batch.Start + batch.Count; i++)
                if (clip.Touches(view.ToWindow(min[i]), view.ToWindow(max[i]), BoundsMargin)) Paint(ref list[order[i]], view, camera);
        }
        Raylib.EndScissorMode();
    }

    private void Scissor(WindowRect r)
    {
        if (!_rowsDown)
        {
            Raylib.BeginScissorMode(r.X, r.Y, r.Width, r.Height);
            return;
        }
        // the kept picture's rows run as the window's, its clip origin turned: its scissor counts from the top
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(r.X, r.Y, r.Width, r.Height);
    }

    // a changed part in window pixels, rounded out and widened by what filtering may reach past a quad's bounds
    private static WindowRect ToWindow(DamageRect rect, Letterbox view, int width, int height)
    {
        var from = view.ToWindow(rect.Min);
        var to = view.ToWindow(rect.Max);
        var x0 = Math.Clamp((int)MathF.Floor(from.X - BoundsMargin), 0, width);
        var y0 = Math.Clamp((int)MathF.Floor(from.Y - BoundsMargin), 0, height);
        var x1 = Math.Clamp((int)MathF.Ceiling(to.X + BoundsMargin), 0, width);
        var y1 = Math.Clamp((int)MathF.Ceiling(to.Y + BoundsMargin), 0, height);
        return new WindowRect(x0, y0, x1 - x0, y1 - y0);
    }

    private void Paint(ref DrawCommand cmd, Letterbox view, Camera? camera)
    {
        var world = cmd.space == DrawSpace.World;
        var toDesign = world ? camera!.PixelsPerUnit : 1f;
        Vector2 Place(Vector2 p) => view.ToWindow(world ? camera!.WorldToView(new Vector3(p, 0)) : p);
        var color = ToRaylib(cmd.color);
        var scale = view.Scale * toDesign;
        // world y points up, the screen's down: a world rotation turns the other way on screen
        var rotation = world ? -cmd.rotation : cmd.rotation;
        switch (cmd.kind)
        {
            case DrawKind.Sprite when _art.TryGet(cmd.text, out var region) && region.Page < _pages.Length:
            {
                var size = cmd.size * scale;
                var at = Place(cmd.position);
                var pivot = world ? new Vector2(cmd.pivot.X, 1 - cmd.pivot.Y) : cmd.pivot;
                var texture = Page(region.Page);
                if (region.Sliced && rotation == 0) NineSlice(texture, region, at - pivot * size, size, world ? scale / SpritePixelsPerUnit : view.Scale, color);
                else if (cmd.tiled && rotation == 0) Tiled(texture, region, at - pivot * size, size, scale / SpritePixelsPerUnit, cmd.uvOffset, color);
                else
                {
                    var source = new Rectangle(region.X, region.Y, cmd.flipX ? -region.Width : region.Width, cmd.flipY ? -region.Height : region.Height);
                    Raylib.DrawTexturePro(texture, source, new Rectangle(at.X, at.Y, size.X, size.Y), pivot * size, rotation, color);
                }
                break;
            }
            case DrawKind.Rect:
            case DrawKind.Sprite:
            {
                var size = cmd.size * scale;
                var at = Place(cmd.position);
                var pivot = world ? new Vector2(cmd.pivot.X, 1 - cmd.pivot.Y) : cmd.pivot;
                if (cmd.kind == DrawKind.Sprite)
                {
                    // a name without a picture: a shape in a colour of its own name, tinted by the command
                    var name = cmd.text ?? "";
                    if (_missing.Add(name)) Debug.LogWarning($"sprite \"{name}\" is not in the art index: drawn as a placeholder");
                    color = ToRaylib(Tint(EColor.FromName(name), cmd.color));
                }
                Raylib.DrawRectanglePro(new Rectangle(at.X, at.Y, size.X, size.Y), pivot * size, rotation, color);
                break;
            }
            case DrawKind.RectOutline:
            {
                var size = cmd.size * scale;
                var at = Place(cmd.position) - cmd.pivot * size;
                Raylib.DrawRectangleLinesEx(new Rectangle(at.X, at.Y, size.X, size.Y), MathF.Max(1, cmd.thickness * view.Scale), color);
                break;
            }
            case DrawKind.Texture when cmd.texture is { } picture && _textures.TryGetValue(picture, out var painted) && painted.target.Id != 0:
            {
                var size = cmd.size * scale;
                var at = Place(cmd.position);
                // a render texture's rows run bottom up
                var source = new Rectangle(0, 0, picture.width, -picture.height);
                Raylib.DrawTexturePro(painted.target.Texture, source, new Rectangle(at.X, at.Y, size.X, size.Y), cmd.pivot * size, rotation, color);
                break;
            }
            case DrawKind.Circle:
                Raylib.DrawCircleV(Place(cmd.position), cmd.size.X * 0.5f * scale, color);
                break;
            case DrawKind.Line:
                Raylib.DrawLineEx(Place(cmd.position), Place(cmd.end), MathF.Max(1, cmd.thickness * scale), color);
                break;
            case DrawKind.Text when cmd.text is not null:
            {
                var fs = cmd.fontSize * scale;
                var at = Place(cmd.position);
                var width = Raylib.MeasureTextEx(_font, cmd.text, fs, fs / 20f).X;
                if (cmd.align == TextAlign.Center) at.X -= width / 2f;
                else if (cmd.align == TextAlign.Right) at.X -= width;
                Raylib.DrawTextEx(_font, cmd.text, at, fs, fs / 20f, color);
                break;
            }
        }
    }

    /// <summary>Corners keep their size (scaled with the view), edges stretch one way, the centre both; borders shrink to fit a small target.</summary>
    private static void NineSlice(Texture2D texture, SpriteRegion r, Vector2 topLeft, Vector2 size, float borderScale, RColor color)
    {
        float l = r.Left * borderScale, t = r.Top * borderScale, rt = r.Right * borderScale, b = r.Bottom * borderScale;
        var fitX = l + rt > size.X ? size.X / (l + rt) : 1f;
        var fitY = t + b > size.Y ? size.Y / (t + b) : 1f;
        l *= fitX; rt *= fitX; t *= fitY; b *= fitY;
        float[] sx = [r.X, r.X + r.Left, r.X + r.Width - r.Right, r.X + r.Width];
        float[] sy = [r.Y, r.Y + r.Top, r.Y + r.Height - r.Bottom, r.Y + r.Height];
        float[] dx = [topLeft.X, topLeft.X + l, topLeft.X + size.X - rt, topLeft.X + size.X];
        float[] dy = [topLeft.Y, topLeft.Y + t, topLeft.Y + size.Y - b, topLeft.Y + size.Y];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var dw = dx[col + 1] - dx[col];
                var dh = dy[row + 1] - dy[row];
                if (dw <= 0 || dh <= 0) continue;
                Raylib.DrawTexturePro(texture, new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]),
                    new Rectangle(dx[col], dy[row], dw, dh), Vector2.Zero, 0, color);
            }
    }

    /// <summary>Repeats the picture over the target at its own size, cropping the last row and column; the offset scrolls it.</summary>
    private static void Tiled(Texture2D texture, SpriteRegion r, Vector2 topLeft, Vector2 size, float pixelScale, Vector2 uvOffset, RColor color)
    {
        var tw = MathF.Max(4, r.Width * pixelScale);
        var th = MathF.Max(4, r.Height * pixelScale);
        var ox = (uvOffset.X - MathF.Floor(uvOffset.X)) * tw;
        for (var y = 0f; y < size.Y; y += th)
        {
            var h = MathF.Min(th, size.Y - y);
            for (var x = -ox; x < size.X; x += tw)
            {
                var x0 = MathF.Max(0, x);
                var w = MathF.Min(x + tw, size.X) - x0;
                if (w <= 0) continue;
                var sx = (x0 - x) / tw * r.Width;
                Raylib.DrawTexturePro(texture, new Rectangle(r.X + sx, r.Y, w / tw * r.Width, h / th * r.Height),
                    new Rectangle(topLeft.X + x0, topLeft.Y + y, w, h), Vector2.Zero, 0, color);
            }
        }
    }

    private static EColor Tint(EColor a, EColor b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    private static RColor ToRaylib(EColor c) =>
        new((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255), (byte)(Math.Clamp(c.a, 0, 1) * 255));

    public void Dispose()
    {
        _kept.Dispose();
        foreach (var (target, _) in _textures.Values) Raylib.UnloadRenderTexture(target);
        if (_ownFont) Raylib.UnloadFont(_font);
        for (var i = 0; i < _pages.Length; i++)
        {
            if (_uploaded[i]) Raylib.UnloadTexture(_pages[i]);
            else Raylib.UnloadImage(_decoded[i].GetAwaiter().GetResult());
        }
    }
}
