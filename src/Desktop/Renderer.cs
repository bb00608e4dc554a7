using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tidehearth.Engine;
using EngineColor = Tidehearth.Engine.Color;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tidehearth.Desktop;

/// <summary>Replays a frame's draw list with one sprite batch, breaking it only where the clip changes.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly Atlas? atlas;
    private readonly Fonts fonts;
    private readonly RasterizerState scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };

    /// <summary>A renderer for the atlas's sprites; without one, sprites are drawn as flat colour.</summary>
    public Renderer(GraphicsDevice device, Atlas? atlas, Fonts fonts)
    {
        this.device = device;
        this.atlas = atlas;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([XnaColor.White]);
    }

    /// <summary>Batches begun in the last frame: each is at least one draw call.</summary>
    public int Batches { get; private set; }

    public void Draw(DrawList list)
    {
        var bg = list.Background;
        device.Clear(new XnaColor(bg.R, bg.G, bg.B));
        Batches = 0;
        int clip = int.MinValue;
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Clip != clip)
            {
                if (clip != int.MinValue)
                    batch.End();
                clip = c.Clip;
                Begin(clip < 0 ? null : list.Clips[clip]);
            }
            if (c.Kind == DrawKind.Sprite)
                DrawSprite(c);
            else
                DrawText(c);
        }
        if (clip != int.MinValue)
            batch.End();
    }

    private void Begin(Tidehearth.Engine.Rect? clip)
    {
        Batches++;
        if (clip is { } r)
        {
            var vp = device.Viewport.Bounds;
            var rect = XnaRect.Intersect(new XnaRect((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height)), vp);
            device.ScissorRectangle = rect;
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, scissor);
        }
        else
        {
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
        }
    }

    private static XnaColor Premultiplied(EngineColor c) => XnaColor.FromNonPremultiplied(c.R, c.G, c.B, c.A);

    private void DrawSprite(in DrawCommand c)
    {
        var texture = atlas?.Texture(c.Page) ?? white;
        var src = new XnaRect((int)c.Source.X, (int)c.Source.Y, (int)c.Source.Width, (int)c.Source.Height);
        // The origin is counted from the rectangle's left; a mirrored sprite keeps it on the same pixel.
        var origin = c.FlipX ? new Vector2(c.Source.Width - c.Origin.X, c.Origin.Y) : new Vector2(c.Origin.X, c.Origin.Y);
        batch.Draw(texture, new Vector2(c.Position.X, c.Position.Y), src, Premultiplied(c.Color), c.Rotation, origin,
            new Vector2(c.Scale.X, c.Scale.Y), c.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None, 0f);
    }

    private void DrawText(in DrawCommand c)
    {
        var font = fonts.Get(c.Weight, c.FontSize);
        var at = new Vector2(c.Position.X, c.Position.Y);
        if (c.OutlineWidth > 0.5f && c.Outline.A > 0)
        {
            int amount = Math.Clamp((int)MathF.Round(c.OutlineWidth), 1, 8);
            // A soft drop under the outline, as the buttons' lettering has.
            // A stroked glyph is drawn from the corner of its grown bitmap, so it sits back by the stroke's width
            // (in the typeface's own resolution).
            var stroke = at - new Vector2(amount, amount) / Fonts.ResolutionFactor;
            font.DrawText(batch, c.Text, stroke + new Vector2(0, Math.Clamp(c.FontSize / 16f, 1f, 3f)), Premultiplied(c.Outline.WithAlpha(0.55f)),
                effect: FontSystemEffect.Stroked, effectAmount: amount);
            font.DrawText(batch, c.Text, stroke, Premultiplied(c.Outline), effect: FontSystemEffect.Stroked, effectAmount: amount);
        }
        font.DrawText(batch, c.Text, at, Premultiplied(c.Color));
    }

    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
        scissor.Dispose();
    }
}
