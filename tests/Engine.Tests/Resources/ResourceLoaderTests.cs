/*
 * Checks how assets are requested, shared, delivered and given back through loaders made by one
 * manager. A request reads and decodes on a worker, then its callback waits in the dispatcher
 * until Pump, so a test must pump before it looks at a result. Loaders asking for the same address
 * share one decoded asset, counted by handles, which is unloaded when the last handle goes.
 * Failures reach the same callback as an error text instead of being thrown at the caller. Most
 * tests use the fixture's inline worker to keep the timing fixed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spider.Engine.Tests.Resources;

public class ResourceLoaderTests
{
    [Fact]
    public void Completion_arrives_only_when_the_dispatcher_is_pumped()
    {
        using var fx = new ResourceFixture();
        // The text starts with a byte order mark, which the loader has to strip: the result must
        // be exactly "hello".
        fx.Content("text/hello.txt", "\uFEFFhello");
        var loader = fx.Manager.CreateLoader("test");
        ResourceResult<string>? result = null;

        loader.LoadText("text/hello.txt", r => result = r);
        // The inline worker has already had its turn here, so a callback made directly from the
        // worker would have set the result and failed this check.
        Assert.Null(result);

        fx.Dispatcher.Pump();
        Assert.Equal("hello", result!.Value.Asset);
    }

    [Fact]
    public void A_downloaded_bundle_replaces_the_shipped_file()
    {
        using var fx = new ResourceFixture();
        fx.Content("config/table.json", "shipped");
        fx.Bundle("config/table.json", "downloaded");
        // This file has no bundle counterpart, which shows that the lookup falls back to the
        // content folder file by file.
        fx.Content("config/other.json", "shipped only");
        var loader = fx.Manager.CreateLoader("test");
        var texts = new List<string>();

        loader.LoadText("config/table.json", r => texts.Add(r.Asset));
        loader.LoadText("config/other.json", r => texts.Add(r.Asset));
        fx.Dispatcher.Pump();

        Assert.Equal(["downloaded", "shipped only"], texts);
    }

    [Fact]
    public void Loaders_share_one_load_and_the_asset_unloads_with_the_last_reference()
    {
        using var fx = new ResourceFixture();
        fx.Content("a.txt", "A");
        var decoder = new CountingDecoder();
        var window = fx.Manager.CreateLoader("window");
        var feature = fx.Manager.CreateLoader("feature");
        var handles = new List<ResourceHandle<CountingDecoder.Asset>>();

        // Both requests are made before any pump, so the second has to join the first load instead
        // of decoding again.
        window.Load("a.txt", decoder, r => handles.Add(r.Handle!));
        feature.Load("a.txt", decoder, r => handles.Add(r.Handle!));
        fx.Dispatcher.Pump();
        window.Load("a.txt", decoder, r => handles.Add(r.Handle!)); // already loaded: still delivered on the pump
        fx.Dispatcher.Pump();

        Assert.Equal(1, decoder.Decodes);
        // One decode serves three handles: two held by the window loader and one by the feature
        // loader.
        Assert.Equal(3, fx.Manager.ReferenceCount("a.txt"));
        var asset = handles[0].Asset;

        window.Release(handles[0]);
        // The explicit release takes the count from 3 to 2, and Dispose gives back the window's
        // remaining handle, leaving 1 for the feature loader.
        window.Dispose();
        Assert.Equal(1, fx.Manager.ReferenceCount("a.txt"));
        Assert.False(asset.IsDisposed);

        feature.Release(handles[1]);
        Assert.Equal(0, fx.Manager.ReferenceCount("a.txt"));
        Assert.True(asset.IsDisposed);
        // A released handle must refuse access, so a caller cannot go on using an asset that has
        // been disposed.
        Assert.Throws<InvalidOperationException>(() => handles[1].Asset);
    }

    [Fact]
    public void A_handle_is_released_only_once_and_only_by_its_own_loader()
    {
        using var fx = new ResourceFixture();
        fx.Content("a.txt", "A");
        var owner = fx.Manager.CreateLoader("owner");
        var other = fx.Manager.CreateLoader("other");
        ResourceHandle? handle = null;
        owner.LoadText("a.txt", r => handle = r.Handle);
        fx.Dispatcher.Pump();

        // The refused release must leave the handle held, or the owner's own release just below
        // would throw too.
        var foreign = Assert.Throws<InvalidOperationException>(() => other.Release(handle!));
        Assert.Contains("loaded by owner", foreign.Message);
        owner.Release(handle!);
        Assert.Throws<InvalidOperationException>(() => owner.Release(handle!));
    }

    [Fact]
    public void A_load_that_arrives_after_its_loader_was_disposed_is_dropped_and_unloaded()
    {
        using var fx = new ResourceFixture();
        fx.Content("a.txt", "A");
        var decoder = new CountingDecoder();
        var closed = fx.Manager.CreateLoader("closed window");
        var open = fx.Manager.CreateLoader("open window");
        var calls = 0;
        CountingDecoder.Asset? kept = null;

        closed.Load("a.txt", decoder, _ => calls++);
        open.Load("a.txt", decoder, r => kept = r.Asset);
        // Disposed between request and pump, when the callback is already queued: it must be
        // dropped and its reference given up, while the other loader's share stays at 1.
        closed.Dispose();
        fx.Dispatcher.Pump();

        Assert.Equal(0, calls);
        Assert.False(kept!.IsDisposed); // the closed window's share did not unload the open window's asset
        Assert.Equal(1, fx.Manager.ReferenceCount("a.txt"));
        Assert.Throws<InvalidOperationException>(() => closed.LoadText("a.txt", _ => { }));
    }

    [Theory]
    [InlineData("missing/file.txt", "was not found")]
    [InlineData("../outside.txt", "refuses the address")]
    [InlineData("/etc/hostname", "refuses the address")]
    [InlineData("a//b.txt", "refuses the address")]
    public void A_bad_address_gives_a_clear_error_in_the_callback_logged_once(string address, string message)
    {
        using var fx = new ResourceFixture();
        using var log = new LogCapture();
        var loader = fx.Manager.CreateLoader("test");
        var errors = new List<string>();

        // A refused address does not throw from LoadText; like a missing file, it is reported
        // through the callback.
        loader.LoadText(address, r => errors.Add(r.Error!));
        fx.Dispatcher.Pump();
        loader.LoadText(address, r => errors.Add(r.Error!));
        fx.Dispatcher.Pump();

        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Contains(message, e));
        // Both attempts deliver an error but only the first is logged, which keeps a repeated
        // request from flooding the log. Searching for the quoted address counts this case's
        // entries alone.
        Assert.Equal(1, log.Count($"\"{address}\""));
        // A failed load leaves the loader holding nothing, so there is no handle to release.
        Assert.Equal(0, loader.HeldCount);
    }

    [Fact]
    public void A_failed_load_is_retried_once_the_file_exists()
    {
        using var fx = new ResourceFixture();
        var loader = fx.Manager.CreateLoader("test");
        var results = new List<ResourceResult<string>>();

        loader.LoadText("later.txt", results.Add);
        fx.Dispatcher.Pump();
        // The file appears after the failure, and no refresh is called; the second request must
        // look again instead of repeating the remembered error.
        fx.Bundle("later.txt", "arrived");
        loader.LoadText("later.txt", results.Add);
        fx.Dispatcher.Pump();

        Assert.False(results[0].Succeeded);
        Assert.Equal("arrived", results[1].Asset);
    }

    [Fact]
    public void Json_is_decoded_into_records_and_bad_json_or_bad_utf8_fails_the_load()
    {
        using var fx = new ResourceFixture();
        fx.Content("good.json", """[{"id":3,"name":"x"}]""");
        // The id is a string where Row needs an int, so the text is valid JSON but cannot become a
        // Row.
        fx.Content("bad.json", """[{"id":"three"}]""");
        // The byte 0xFF cannot occur in UTF-8, so the decoder must reject the file instead of
        // putting in a replacement character. It is written as raw bytes because the Content
        // helper takes a string.
        File.WriteAllBytes(Path.Combine(fx.ContentRoot, "bad.txt"), [0x61, 0xFF, 0x62]);
        var loader = fx.Manager.CreateLoader("test");
        Row[]? rows = null;
        var errors = new List<string?>();

        loader.LoadJson("good.json", RowJson.Default.RowArray, r => rows = r.Asset);
        loader.LoadJson("bad.json", RowJson.Default.RowArray, r => errors.Add(r.Error));
        loader.LoadText("bad.txt", r => errors.Add(r.Error));
        fx.Dispatcher.Pump();

        // Records compare by value, so a freshly built Row equals the decoded one.
        Assert.Equal([new Row(3, "x")], rows!);
        Assert.All(errors, e => Assert.Contains("could not be loaded", e));
    }

    [Fact]
    public void A_throwing_callback_does_not_keep_the_asset_from_the_next_caller()
    {
        using var fx = new ResourceFixture();
        using var log = new LogCapture();
        fx.Content("a.txt", "A");
        var loader = fx.Manager.CreateLoader("test");
        string? second = null;

        // Both callbacks wait on the same address, so an exception from the first must be caught
        // and logged before the second is called.
        loader.LoadText("a.txt", _ => throw new InvalidOperationException("boom in a.txt callback"));
        loader.LoadText("a.txt", r => second = r.Asset);
        fx.Dispatcher.Pump();

        Assert.Equal("A", second);
        Assert.Equal(1, log.Count("boom in a.txt callback"));
    }

    [Fact]
    public void On_the_thread_pool_the_callback_still_runs_on_the_pumping_thread()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("a.txt"), "A");
        var dispatcher = new MainThreadDispatcher();
        // No worker is passed here, unlike in the fixture, so the manager's default one does the
        // loading.
        var loader = new ResourceManager(new ResourceLocator(folder.Path), dispatcher).CreateLoader("test");
        var pumpThread = Environment.CurrentManagedThreadId;
        int? callbackThread = null;

        loader.LoadText("a.txt", _ => callbackThread = Environment.CurrentManagedThreadId);
        // The load finishes at an unknown time, so the test pumps repeatedly. The bound of 1000
        // rounds with 5 ms sleeps ends the wait after roughly five seconds, and the null left
        // behind then fails the assertion.
        for (var i = 0; i < 1000 && callbackThread is null; i++)
        {
            Thread.Sleep(5);
            dispatcher.Pump();
        }

        Assert.Equal(pumpThread, callbackThread);
    }

    [Fact]
    public void Wired_to_the_engine_loop_a_load_completes_in_the_next_frame()
    {
        using var fx = new ResourceFixture();
        fx.Content("a.txt", "A");
        var loop = new EngineLoop(new Spider.Engine.Backends.Headless.HeadlessBackend(), new Spider.Engine.Input.ScriptedInput());
        // Pumping at the start of a frame is the whole wiring: the load is requested between
        // frames, and one Step is enough to deliver it.
        loop.FrameStarted += fx.Dispatcher.Pump;
        string? text = null;

        fx.Manager.CreateLoader("test").LoadText("a.txt", r => text = r.Asset);
        Assert.Null(text);
        loop.Step(1 / 60.0);

        Assert.Equal("A", text);
    }

    public sealed record Row(int Id, string? Name);
}

/// <summary>The test rows' metadata, read with the web defaults (camelCase names, case-insensitive).</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(ResourceLoaderTests.Row[]))]
internal sealed partial class RowJson : JsonSerializerContext;
