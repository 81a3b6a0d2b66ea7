namespace Spider.Engine.Rendering;

/// <summary>The kinds of backend call a frame is kept as: by the headless backend's record (which also notes pictures changed and window pixels copied) and by <see cref="RedrawGate"/>'s held-back frame.</summary>
public enum DrawCallKind
{
    Quads,
    PushScissor,
    PopScissor,
    BeginRenderTarget,
    EndRenderTarget,
    BeginEffect,
    EndEffect,
    UpdateTexture,
    CopyWindow,
}
