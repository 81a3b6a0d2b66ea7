namespace Spider.Game.Data;

/// <summary>A request's end: the HTTP status (0 when no answer came) and a text (the answer, or what the operation says).</summary>
public delegate void WebRequestCallback(long code, string text);
