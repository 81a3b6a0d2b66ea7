namespace Spider.Engine.Platform;

/// <summary>One notification for the desktop: who sends it, its headline and its text.</summary>
public sealed record DesktopNotice(string Sender, string Title, string Body);
