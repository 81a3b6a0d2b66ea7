namespace Spider.Server.Hosting;

/// <summary>The files the server keeps in its data folder. The pin sits beside the database so whoever starts a game against this server finds both together.</summary>
public sealed record ServerFiles(string DataDir)
{
    public string Database => Path.Combine(DataDir, "server.db");

    public string Pin => Path.Combine(DataDir, "server.pin");

    public string Certificate => Path.Combine(DataDir, "server-certificate.pfx");

    public string Settings => Path.Combine(DataDir, "server-settings.json");

    /// <summary>Held by the running server, so a second one on the same folder refuses to start.</summary>
    public string Lock => Path.Combine(DataDir, "server.lock");

    public string Log => Path.Combine(DataDir, "server.log");
}
