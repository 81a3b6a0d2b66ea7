/*
 * Keeps the drawing state that calls are made under: a stack of clips, at most one open render
 * target and at most one effect. Opening a target sets the window's clips aside and starts with
 * none; closing it returns to the frame's picture, if there is one, and puts them back. Effects
 * choose the shader and blending, but during the marking pass they are only remembered. Each begin
 * or push needs its matching end or pop, and unmatched ends throw.
 */
using Spider.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

public sealed partial class RaylibRenderBackend
{
    public void PushScissor(RectInt rect)
    {
        // A nested clip can only narrow the one around it: within (0, 0, 100, 100), pushing (50,
        // 50, 100, 100) gives (50, 50, 50, 50). The result is stored, so popping needs no
        // recalculation.
        var clip = scissors.Count > 0 ? scissors.Peek().Intersect(rect) : rect;
        scissors.Push(clip);
        ApplyScissor();
    }

    public void PopScissor()
    {
        if (scissors.Count == 0) throw new InvalidOperationException("RaylibRenderBackend: PopScissor without a matching PushScissor");
        scissors.Pop();
        ApplyScissor();
    }

    public void BeginRenderTarget(IRenderTarget target, Color clear)
    {
        if (this.target is not null) throw new InvalidOperationException("RaylibRenderBackend: render targets do not nest");
        if (target is not RaylibRenderTarget own) throw new ArgumentException("RaylibRenderBackend: the target was made by another backend", nameof(target));
        // A stack lists its top first, so it is reversed to keep the order: A then B pushed lists
        // as B, A, and copying A, B leaves B on top again.
        windowScissors = new Stack<RectInt>(scissors.Reverse());
        scissors.Clear();
        RL.EndScissorMode();
        // Leaves the frame's off-screen picture, if one is open; EndRenderTarget opens it again.
        RL.EndTextureMode();
        RL.BeginTextureMode(own.Target);
        RL.ClearBackground(clear.ToRaylib());
        this.target = own;
    }

    public void EndRenderTarget()
    {
        if (target is null) throw new InvalidOperationException("RaylibRenderBackend: EndRenderTarget without a matching BeginRenderTarget");
        RL.EndScissorMode();
        RL.EndTextureMode();
        target = null;
        // Bound again without clearing, so what the frame had drawn before the target was opened
        // stays.
        if (frame is not null) RL.BeginTextureMode(frame.Target);
        foreach (var clip in windowScissors!.Reverse()) scissors.Push(clip);
        windowScissors = null;
        // Comes after the frame's picture is bound, because Raylib turns the clip's y over by the
        // height of the picture in use.
        ApplyScissor();
    }

    public void BeginEffect(in ShaderEffect effect)
    {
        if (this.effect is not null) throw new InvalidOperationException("RaylibRenderBackend: effects do not nest");
        this.effect = effect;
        // Marking writes depth only, so shader and blending stay untouched. The effect is still
        // recorded above, since CoverOf treats a copy's pixels differently.
        if (coverPass == CoverPass.Marking) return;
        if (effect.Kind == ShaderKind.Copy) SetBlending(false);
        // A kind without a shader keeps the current one; a copy's blending is already off by then,
        // and EndEffect turns it on again by kind.
        if (!shaders.TryGet(effect.Kind, out var shader)) return;
        RL.BeginShaderMode(shader);
        if (effect.Kind == ShaderKind.Grey) SetFloat(shader, "amount", effect.Amount);
        if (effect.Kind == ShaderKind.SoftMask && effect.Mask is not null) SetMask(shader, effect);
        if (effect.Kind == ShaderKind.JigsawPiece && effect.Mask is not null) SetOwnerMask(shader, Own(effect.Mask));
    }

    public void EndEffect()
    {
        if (effect is null) throw new InvalidOperationException("RaylibRenderBackend: EndEffect without a matching BeginEffect");
        // Mirrors BeginEffect: nothing was switched on during marking, so there is only the record
        // to clear.
        if (coverPass == CoverPass.Marking)
        {
            effect = null;
            return;
        }
        if (shaders.TryGet(effect.Value.Kind, out _)) DrawPlainly();
        if (effect.Value.Kind == ShaderKind.Copy) SetBlending(true);
        effect = null;
    }

    // Every drawing without an effect shader of its own (a copy too) goes through the plain one.
    private void DrawPlainly()
    {
        if (shaders.TryGet(ShaderKind.None, out var plain)) RL.BeginShaderMode(plain);
        else RL.EndShaderMode();
    }

    private static void SetBlending(bool on)
    {
        // Quads still waiting in the batch would otherwise be drawn with the new blending.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (on) Raylib_cs.Rlgl.EnableColorBlend();
        else Raylib_cs.Rlgl.DisableColorBlend();
    }

    private void SetBlurStep(ShaderEffect blur, RaylibTexture texture)
    {
        if (!shaders.TryGet(ShaderKind.Blur, out var shader)) return;
        // Quads already batched must be drawn with the step they were queued under, as a uniform
        // holds for the whole batch.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        // Turns a distance in texels into texture coordinates: an amount of 2 on a texture 256
        // wide steps 2 / 256 = 0.0078 across.
        var step = new System.Numerics.Vector2(blur.Amount / texture.Width, blur.Amount / texture.Height);
        RL.SetShaderValue(shader, RaylibShaders.Location(shader, "texelStep"), step, Raylib_cs.ShaderUniformDataType.Vec2);
    }

    private void SetMask(Raylib_cs.Shader shader, ShaderEffect effect)
    {
        var mask = Own(effect.Mask!);
        var rect = effect.MaskRect;
        RL.SetShaderValue(shader, RaylibShaders.Location(shader, "maskRect"), new System.Numerics.Vector4(rect.X, rect.Y, rect.Width, rect.Height), Raylib_cs.ShaderUniformDataType.Vec4);
        SetFloat(shader, "targetHeight", TargetHeight);
        RL.SetShaderValueTexture(shader, RaylibShaders.Location(shader, "mask"), mask.Texture);
    }

    private static void SetOwnerMask(Raylib_cs.Shader shader, RaylibTexture mask)
    {
        RL.SetShaderValue(shader, RaylibShaders.Location(shader, "maskSize"), new System.Numerics.Vector2(mask.Width, mask.Height), Raylib_cs.ShaderUniformDataType.Vec2);
        RL.SetShaderValueTexture(shader, RaylibShaders.Location(shader, "mask"), mask.Texture);
    }

    private static void SetFloat(Raylib_cs.Shader shader, string name, float value) =>
        RL.SetShaderValue(shader, RaylibShaders.Location(shader, name), value, Raylib_cs.ShaderUniformDataType.Float);

    private void ApplyScissor()
    {
        // An empty stack means no clip at all, so the whole picture can be drawn on.
        if (scissors.Count == 0)
        {
            RL.EndScissorMode();
            return;
        }
        var clip = scissors.Peek();
        RL.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
    }
}
