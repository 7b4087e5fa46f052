using System.Numerics;
using Korvex.Engine.Rendering;
using Raylib_cs;
using EColor = Korvex.Engine.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace Korvex.Desktop;

/// <summary>Turns the frame's draw list into Raylib calls, in sort order, through the letterbox.</summary>
public sealed class DrawListPainter : IDisposable
{
    private const string FontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const int FontBaseSize = 48;
    private Font _font;
    private readonly bool _ownFont;

    public DrawListPainter()
    {
        if (File.Exists(FontPath))
        {
            // Latin-1 and Latin Extended-A cover the accented letters of the game's languages; then dashes, quotes, the ellipsis and the euro.
            var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x17F - 0xA0 + 1)).Concat(Enumerable.Range(0x2010, 0x18)).Append(0x20AC).ToArray();
            _font = Raylib.LoadFontEx(FontPath, FontBaseSize, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
            _ownFont = true;
        }
        else
        {
            _font = Raylib.GetFontDefault();
        }
    }

    public float MeasureText(string text, float fontSize) => Raylib.MeasureTextEx(_font, text, fontSize, fontSize / 20f).X;

    public void Paint(DrawList list, Letterbox view, EColor background)
    {
        Raylib.ClearBackground(RColor.Black);
        Raylib.DrawRectangleV(view.Offset, new Vector2(DesignView.Width, DesignView.Height) * view.Scale, ToRaylib(background));
        var camera = Camera.main;
        Raylib.BeginScissorMode((int)view.Offset.X, (int)view.Offset.Y, (int)(DesignView.Width * view.Scale), (int)(DesignView.Height * view.Scale));
        foreach (var index in list.SortedOrder())
        {
            ref var cmd = ref list[index];
            if (cmd.space == DrawSpace.World && camera is null) continue;
            if (cmd.clipped)
            {
                var min = view.ToWindow(cmd.clipMin);
                var max = view.ToWindow(cmd.clipMax);
                Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)MathF.Max(0, max.X - min.X), (int)MathF.Max(0, max.Y - min.Y));
                Paint(ref cmd, view, camera);
                Raylib.BeginScissorMode((int)view.Offset.X, (int)view.Offset.Y, (int)(DesignView.Width * view.Scale), (int)(DesignView.Height * view.Scale));
                continue;
            }
            Paint(ref cmd, view, camera);
        }
        Raylib.EndScissorMode();
    }

    private void Paint(ref DrawCommand cmd, Letterbox view, Camera? camera)
    {
        var world = cmd.space == DrawSpace.World;
        var toDesign = world ? camera!.PixelsPerUnit : 1f;
        Vector2 Place(Vector2 p) => view.ToWindow(world ? camera!.WorldToView(new Vector3(p, 0)) : p);
        var color = ToRaylib(cmd.color);
        var scale = view.Scale * toDesign;
        // world y points up, the screen's down: a world rotation turns the other way on screen
        var rotation = cmd.space == DrawSpace.World ? -cmd.rotation : cmd.rotation;
        switch (cmd.kind)
        {
            case DrawKind.Rect:
            case DrawKind.Sprite:
            {
                var size = cmd.size * scale;
                var at = Place(cmd.position);
                var pivot = cmd.space == DrawSpace.World ? new Vector2(cmd.pivot.X, 1 - cmd.pivot.Y) : cmd.pivot;
                // no art yet: a sprite is a shape in a colour of its own name, tinted by the command
                if (cmd.kind == DrawKind.Sprite) color = ToRaylib(Tint(EColor.FromName(cmd.text ?? ""), cmd.color));
                Raylib.DrawRectanglePro(new Rectangle(at.X, at.Y, size.X, size.Y), pivot * size, rotation, color);
                if (cmd.kind == DrawKind.Sprite && cmd.text is { Length: > 0 } label && size.X > 70 && size.Y > 40)
                {
                    // placeholder art: a coloured shape with its address
                    var fs = MathF.Min(size.Y * 0.3f, 18 * view.Scale);
                    var topLeft = at - pivot * size;
                    Raylib.DrawRectangleLinesEx(new Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), 1, new RColor(0, 0, 0, 120));
                    Raylib.DrawTextEx(_font, Shorten(label), topLeft + new Vector2(3, 2), fs, fs / 10f, new RColor(0, 0, 0, 200));
                }
                break;
            }
            case DrawKind.RectOutline:
            {
                var size = cmd.size * scale;
                var at = Place(cmd.position) - cmd.pivot * size;
                Raylib.DrawRectangleLinesEx(new Rectangle(at.X, at.Y, size.X, size.Y), MathF.Max(1, cmd.thickness * view.Scale), color);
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

    private static EColor Tint(EColor a, EColor b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    private static string Shorten(string address)
    {
        var slash = address.LastIndexOf('/');
        return slash >= 0 ? address[(slash + 1)..] : address;
    }

    private static RColor ToRaylib(EColor c) =>
        new((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255), (byte)(Math.Clamp(c.a, 0, 1) * 255));

    public void Dispose()
    {
        if (_ownFont) Raylib.UnloadFont(_font);
    }
}
