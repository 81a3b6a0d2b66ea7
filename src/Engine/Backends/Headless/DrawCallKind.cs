/*
 * Tags each recorded DrawCall, telling readers which of its fields are set.
 */
namespace Spider.Engine.Backends.Headless;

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
}
