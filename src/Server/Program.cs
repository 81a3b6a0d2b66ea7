using Spider.Server.Hosting;

// Buffered: a listing of millions of rows must not flush at every line. The server flushes its start lines itself.
await using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = false };
var code = await ServerCommand.RunAsync(args, output, Console.Error);
await output.FlushAsync();
return code;
