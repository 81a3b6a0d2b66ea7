/*
 * Takes finished log lines; EngineLog removes a sink whose Write throws.
 */
namespace Spider.Engine.Logging;

public interface ILogSink
{
    void Write(LogLevel level, string line);
}
