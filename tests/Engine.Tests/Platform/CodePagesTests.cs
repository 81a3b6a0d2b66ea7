using Spider.Engine.Platform;

namespace Spider.Engine.Tests.Platform;

/// <summary>
/// Only mappings that can hold nothing but their file's code are released: anything writable,
/// written to, anonymous, locked or read-only data keeps its pages, as dropping them would lose
/// what is not in the file.
/// </summary>
public sealed class CodePagesTests
{
    private const string Library = "/usr/lib/x86_64-linux-gnu/libLLVM-15.so.1";

    [Theory]
    [InlineData("r-xp", "fd:01 2357", Library, 100, 0, 0, "rd ex mr mw me", true)]
    [InlineData("r-xp", "fd:01 2357", "/opt/a game/Spider.App", 8, 0, 0, "rd ex mr mw me", true)]
    [InlineData("r--p", "fd:01 2357", Library, 100, 0, 0, "rd mr mw me", false)]
    [InlineData("rw-p", "fd:01 2357", Library, 100, 0, 0, "rd wr mr mw me ac", false)]
    [InlineData("r-xs", "fd:01 2357", Library, 100, 0, 0, "rd ex sh mr mw me", false)]
    [InlineData("rwxp", "fd:01 2357", Library, 100, 0, 0, "rd wr ex mr mw me", false)]
    [InlineData("r-xp", "fd:01 2357", Library, 100, 4, 0, "rd ex mr mw me", false)]
    [InlineData("r-xp", "fd:01 2357", Library, 100, 0, 4, "rd ex mr mw me", false)]
    [InlineData("r-xp", "fd:01 2357", Library, 100, 0, 0, "rd ex mr mw me lo", false)]
    [InlineData("r-xp", "fd:01 2357", Library, 0, 0, 0, "rd ex mr mw me", false)]
    [InlineData("r-xp", "00:00 0", "", 100, 0, 0, "rd ex mr mw me", false)]
    [InlineData("r-xp", "00:00 0", "[vdso]", 8, 0, 0, "rd ex mr de", false)]
    [InlineData("r-xp", "00:01 4242", "/memfd:jit-code (deleted)", 100, 0, 0, "rd ex mr mw me", false)]
    [InlineData("r-xp", "00:06 17", "/dev/dri/card0", 100, 0, 0, "rd ex mr mw me io pf", false)]
    public void A_mapping_is_released_only_when_it_can_hold_only_its_files_code(
        string permissions, string deviceAndInode, string path, int residentKb, int privateDirtyKb, int anonymousKb, string flags, bool released)
    {
        var smaps = Mapping("7f0000000000-7f0000100000", permissions, deviceAndInode, path, residentKb, privateDirtyKb, anonymousKb, flags);

        var found = CodePages.Releasable(new StringReader(smaps));

        Assert.Equal(released, found.Count == 1);
        if (released) Assert.Equal(new CodePages.Mapping(0x7f0000000000, 0x7f0000100000, path, residentKb * 1024L), found[0]);
    }

    // Each mapping is judged by its own fields only: a clean one after a written one is taken, and a
    // mapping cut short (no flags line: the text ended) proves nothing and is left alone.
    [Fact]
    public void Each_mapping_is_judged_by_its_own_fields_and_one_cut_short_is_left_alone()
    {
        var smaps = Mapping("7f0000000000-7f0000001000", "r-xp", "fd:01 11", "/lib/a.so", 4, 4, 0, "rd ex")
                    + Mapping("7f0000001000-7f0000003000", "r-xp", "fd:01 12", "/lib/b.so", 8, 0, 0, "rd ex")
                    + Mapping("7f0000003000-7f0000004000", "r--p", "fd:01 12", "/lib/b.so", 4, 0, 0, "rd")
                    + "7f0000004000-7f0000005000 r-xp 00000000 fd:01 13                     /lib/c.so\nRss:                   4 kB\n";

        var found = CodePages.Releasable(new StringReader(smaps));

        Assert.Equal(["/lib/b.so"], found.Select(m => m.Path));
    }

    // The test host's own libraries are released for real and their code (here the system's crypto library) runs on afterwards, faulted back from the files.
    [Fact]
    public void Released_code_comes_back_when_it_runs_again()
    {
        var released = CodePages.Release();
        var digest = System.Security.Cryptography.SHA256.HashData("after"u8);

        Assert.True(released > 0, "nothing was released");
        Assert.Equal("F39592", Convert.ToHexString(digest)[..6]);
    }

    private static string Mapping(string range, string permissions, string deviceAndInode, string path, int residentKb, int privateDirtyKb, int anonymousKb, string flags) =>
        $"{range} {permissions} 00000000 {deviceAndInode}                     {path}\n" +
        $"Size:               1024 kB\nKernelPageSize:        4 kB\nMMUPageSize:           4 kB\nRss:                 {residentKb} kB\n" +
        $"Pss:                 {residentKb} kB\nShared_Clean:          0 kB\nShared_Dirty:          0 kB\nPrivate_Clean:       {residentKb} kB\n" +
        $"Private_Dirty:       {privateDirtyKb} kB\nReferenced:          {residentKb} kB\nAnonymous:           {anonymousKb} kB\n" +
        $"Swap:                  0 kB\nLocked:                0 kB\nVmFlags: {flags}\n";
}
