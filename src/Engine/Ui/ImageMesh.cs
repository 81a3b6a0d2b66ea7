using Spider.Engine.Rendering;

namespace Spider.Engine.Ui;

/// <summary>The quads of sliced and filled images. Rectangles are own space (y-up); uv rectangles are y-down.</summary>
internal static class ImageMesh
{
    public static void DrawSliced(DrawContext context, Sprite sprite, Rect rect, Color color, bool fillCenter)
    {
        var border = sprite.Border;
        // Borders larger than the rectangle shrink together so the corners still meet.
        var shrinkX = Shrink(border.Left + border.Right, rect.Width);
        var shrinkY = Shrink(border.Top + border.Bottom, rect.Height);
        Span<float> xs = [rect.Left, rect.Left + border.Left * shrinkX, rect.Right - border.Right * shrinkX, rect.Right];
        Span<float> ys = [rect.Y + rect.Height, rect.Y + rect.Height - border.Top * shrinkY, rect.Y + border.Bottom * shrinkY, rect.Y];
        var uv = sprite.Uv;
        var du = 1f / sprite.TextureSize.X;
        var dv = 1f / sprite.TextureSize.Y;
        Span<float> us = [uv.Left, uv.Left + border.Left * du, uv.Right - border.Right * du, uv.Right];
        Span<float> vs = [uv.Top, uv.Top + border.Top * dv, uv.Bottom - border.Bottom * dv, uv.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!fillCenter && row == 1 && column == 1) continue;
                if (xs[column + 1] <= xs[column] || ys[row] <= ys[row + 1]) continue;
                var local = Rect.FromEdges(xs[column], ys[row + 1], xs[column + 1], ys[row]);
                context.DrawRect(sprite.Texture, local, Rect.FromEdges(us[column], vs[row], us[column + 1], vs[row + 1]), color);
            }
        }
    }

    /// <summary>The shown part of a horizontal or vertical fill and its uv.</summary>
    public static (Rect Part, Rect Uv) LinearPart(Rect rect, Rect uv, bool horizontal, bool fromFarEdge, float amount)
    {
        if (horizontal)
        {
            var width = rect.Width * amount;
            var uvWidth = uv.Width * amount;
            return fromFarEdge
                ? (rect with { X = rect.Right - width, Width = width }, uv with { X = uv.Right - uvWidth, Width = uvWidth })
                : (rect with { Width = width }, uv with { Width = uvWidth });
        }
        var height = rect.Height * amount;
        var uvHeight = uv.Height * amount;
        // Own space grows upwards while uv grows downwards: the bottom of the rectangle is the bottom of the uv.
        return fromFarEdge
            ? (rect with { Y = rect.Y + rect.Height - height, Height = height }, uv with { Height = uvHeight })
            : (rect with { Height = height }, uv with { Y = uv.Bottom - uvHeight, Height = uvHeight });
    }

    /// <summary>A sweep around the centre as a fan of triangles whose outer points run along the rectangle's edge.</summary>
    public static void DrawRadial(DrawContext context, ITexture? texture, Rect rect, Rect uv, Color color, int origin, bool clockwise, float amount)
    {
        var start = (origin & 3) switch { 0 => -MathF.PI / 2, 1 => 0f, 2 => MathF.PI / 2, _ => MathF.PI };
        var sweep = amount * MathF.Tau * (clockwise ? -1 : 1);
        Span<float> angles = stackalloc float[6];
        var count = FanAngles(rect, start, sweep, angles);
        var centre = rect.Center;
        var centreVertex = Vertex(centre, rect, uv);
        for (var i = 0; i + 1 < count; i++)
        {
            var a = Vertex(EdgePoint(rect, angles[i]), rect, uv);
            var b = Vertex(EdgePoint(rect, angles[i + 1]), rect, uv);
            context.DrawQuad(texture, centreVertex, a, b, b, color);
        }
    }

    /// <summary>The start angle, every rectangle corner the sweep passes, and the end angle, in sweep order.</summary>
    private static int FanAngles(Rect rect, float start, float sweep, Span<float> angles)
    {
        var corner = MathF.Atan2(rect.Height, rect.Width);
        var direction = MathF.Sign(sweep);
        // How far along the sweep each corner lies, in (0, 2 pi].
        Span<float> along = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        for (var i = 0; i < along.Length; i++)
        {
            var ahead = (along[i] - start) * direction % MathF.Tau;
            along[i] = ahead <= 1e-6f ? ahead + MathF.Tau : ahead;
        }
        along.Sort();
        var count = 0;
        angles[count++] = start;
        foreach (var distance in along)
        {
            if (distance < MathF.Abs(sweep)) angles[count++] = start + direction * distance;
        }
        angles[count++] = start + sweep;
        return count;
    }

    private static Vector2 EdgePoint(Rect rect, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var tx = MathF.Abs(direction.X) > 1e-6f ? rect.Width / 2 / MathF.Abs(direction.X) : float.MaxValue;
        var ty = MathF.Abs(direction.Y) > 1e-6f ? rect.Height / 2 / MathF.Abs(direction.Y) : float.MaxValue;
        return rect.Center + direction * MathF.Min(tx, ty);
    }

    private static QuadVertex Vertex(Vector2 local, Rect rect, Rect uv)
    {
        var fx = rect.Width > 0 ? (local.X - rect.Left) / rect.Width : 0;
        var fy = rect.Height > 0 ? (local.Y - rect.Y) / rect.Height : 0;
        return new QuadVertex(local, new Vector2(uv.Left + fx * uv.Width, uv.Bottom - fy * uv.Height));
    }

    private static float Shrink(float borders, float size) => borders > size && borders > 0 ? size / borders : 1f;
}
