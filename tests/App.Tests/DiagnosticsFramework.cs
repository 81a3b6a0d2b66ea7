using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Spider.App.Tests.DiagnosticsFramework", "Spider.App.Tests")]

namespace Spider.App.Tests;

/// <summary>The usual test framework, which hands the run's diagnostic output to <see cref="DriverCrash.Report"/> so a retried start shows among the test results.</summary>
public sealed class DiagnosticsFramework : XunitTestFramework
{
    public DiagnosticsFramework(IMessageSink messageSink) : base(messageSink) =>
        DriverCrash.Report = text => messageSink.OnMessage(new DiagnosticMessage(text));
}
