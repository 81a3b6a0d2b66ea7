using System.Threading.Channels;

namespace Spider.Server.Logs;

/// <summary>
/// Log lines written out by one background task, so a request never waits for the output: a line
/// is queued, and the task writes what has queued up, flushes, and rests for <see cref="Pause"/>
/// (cut short when the log closes). A busy server so writes many lines a wake and a flush instead
/// of waking the task for each line, and a line still reaches its output within the pause.
/// </summary>
internal abstract class BackgroundLines : IAsyncDisposable
{
    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly Channel<string> lines = Channel.CreateBounded<string>(new BoundedChannelOptions(100_000)
    {
        SingleReader = true,
        // A log flooded faster than its output takes it loses lines rather than slowing every request.
        FullMode = BoundedChannelFullMode.DropWrite,
    });
    private readonly TaskCompletionSource closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task writer = Task.CompletedTask;

    public void Write(string line) => lines.Writer.TryWrite(line);

    public async ValueTask DisposeAsync()
    {
        lines.Writer.TryComplete();
        closing.TrySetResult();
        await writer;
    }

    /// <summary>Called by the subclass once it is ready to open its output.</summary>
    protected void Start() => writer = Task.Run(WriteLoopAsync);

    protected abstract TextWriter Open();

    /// <summary>After each line: the output to go on with, this one or a new one.</summary>
    protected virtual ValueTask<TextWriter> WrittenAsync(TextWriter output, string line) => ValueTask.FromResult(output);

    private async Task WriteLoopAsync()
    {
        var output = Open();
        try
        {
            while (await lines.Reader.WaitToReadAsync())
            {
                while (lines.Reader.TryRead(out var line))
                {
                    await output.WriteLineAsync(line);
                    output = await WrittenAsync(output, line);
                }
                await output.FlushAsync();
                await Task.WhenAny(Task.Delay(Pause), closing.Task);
            }
        }
        finally
        {
            await output.DisposeAsync();
        }
    }
}
