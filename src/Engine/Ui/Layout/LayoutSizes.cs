namespace Spider.Engine.Ui.Layout;

/// <summary>A node's minimum, preferred and flexible size along one axis.</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible);
