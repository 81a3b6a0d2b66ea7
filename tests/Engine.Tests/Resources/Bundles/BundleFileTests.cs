/*
 * Tests the bundle format and the catalog that describes bundles. The first tests write files with
 * ToBytes and read them back one by one or all together, covering the skipped header, repeatable
 * output and refused names. The others give JSON to ContentCatalog.Parse, which answers with a
 * catalog or with a problem instead of throwing, and ask a catalog which bundles an address needs.
 */
using System.Text;
using Spider.Engine.Resources.Bundles;

namespace Spider.Engine.Tests.Resources.Bundles;

public class BundleFileTests
{
    [Fact]
    public void A_bundle_is_read_past_its_eight_byte_header_whatever_the_header_holds()
    {
        using var folder = new TempFolder();
        var bytes = BundleFixture.Bytes.ToArray();
        // Eight bytes that replace the whole header and begin like a zip entry, which would
        // mislead a reader that started at byte 0.
        Encoding.ASCII.GetBytes("PK\u0003\u0004junk").CopyTo(bytes, 0);
        File.WriteAllBytes(folder.File("b.bundle"), bytes);

        Assert.Equal("[1]", Encoding.UTF8.GetString(BundleFile.ReadEntry(folder.File("b.bundle"), "Table_A.json")!));
        Assert.Null(BundleFile.ReadEntry(folder.File("b.bundle"), "Missing.json"));
        // The names come back sorted, although the fixture gives Table_A.json first.
        Assert.Equal(["Picture_B.png", "Table_A.json"], BundleFile.ReadAll(folder.File("b.bundle")).Select(f => f.Name));
    }

    [Fact]
    public void Writing_the_same_files_in_any_order_gives_the_same_bytes()
    {
        // The fixture's files in reverse order. Equal bytes matter because a catalog entry pins a
        // bundle by its hash.
        var again = BundleFile.ToBytes([("Picture_B.png", [1, 2, 3, 4]), ("Table_A.json", Encoding.UTF8.GetBytes("[1]"))]);

        Assert.Equal(BundleFixture.Bytes, again);
    }

    [Theory]
    [InlineData("../escape.json")]
    [InlineData("sub/dir.json")]
    [InlineData(".hidden")]
    public void An_entry_that_is_not_a_plain_name_is_refused(string name)
    {
        // The name is refused while writing, so such a bundle is never made.
        Assert.Throws<InvalidDataException>(() => BundleFile.ToBytes([(name, [1])]));
    }

    [Fact]
    public void A_file_shorter_than_the_header_is_not_a_bundle()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("short.bundle"), [1, 2, 3]);

        Assert.Throws<InvalidDataException>(() => BundleFile.ReadAll(folder.File("short.bundle")));
    }

    /// <summary>
    /// Each text is paired with a part of the reason expected. The "../" case has a hash of full
    /// length, so only its file name can be at fault, and the null bundle list must read as empty
    /// for the asset's bundle to be reported missing.
    /// </summary>
    public static TheoryData<string, string> BadCatalogs => new()
    {
        { """{"bundles":[{"name":"a","file":"a.bundle","size":1,"sha256":"00"}]}""", "no valid size and SHA-256" },
        { """{"bundles":[{"name":"a","file":"../a.bundle","size":1,"sha256":"0000000000000000000000000000000000000000000000000000000000000000"}]}""", "names the file" },
        { """{"assets":[{"address":"X","bundle":"gone","file":"X.json"}]}""", "needs the bundle \"gone\"" },
        { """{"bundles":""", "not readable JSON" },
        { """{"bundles":[{"name":"a","file":"a.bundle","size":1}]}""", "no valid size and SHA-256" },
        { """{"bundles":[{"name":"a","file":"a.bundle","size":1,"sha256":null}]}""", "no valid size and SHA-256" },
        { """{"bundles":null,"assets":[{"address":"X","bundle":"gone","file":"X.json","dependencies":null}]}""", "needs the bundle \"gone\"" },
    };

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"contentVersion":2,"bundles":null,"assets":null}""")]
    public void Lists_left_out_or_null_read_as_empty(string json)
    {
        var (catalog, problem) = ContentCatalog.Parse(Encoding.UTF8.GetBytes(json));

        Assert.Null(problem);
        Assert.Empty(catalog!.Bundles);
        Assert.Empty(catalog.Assets);
    }

    [Theory]
    [MemberData(nameof(BadCatalogs))]
    public void A_catalog_that_could_lead_outside_the_cache_or_to_nothing_is_refused_with_its_reason(string json, string reason)
    {
        var (catalog, problem) = ContentCatalog.Parse(Encoding.UTF8.GetBytes(json));

        Assert.Null(catalog);
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void An_address_needs_its_own_bundle_first_then_its_dependencies_once_each()
    {
        // The dependencies repeat "shared" and name the asset's own bundle: tables, shared,
        // tables, shared must shrink to tables, shared.
        var catalog = new ContentCatalog
        {
            Bundles = [BundleFixture.Entry(), BundleFixture.Entry() with { Name = "shared" }],
            Assets = [new CatalogAsset { Address = "X", Bundle = "tables", File = "X.json", Dependencies = ["shared", "tables", "shared"] }],
        };

        Assert.Equal(["tables", "shared"], catalog.BundlesFor("X").Select(b => b.Name));
        Assert.Empty(catalog.BundlesFor("Y"));
        // Record equality compares the lists by reference, so the parsed copy is given the
        // original lists and the line checks the remaining members.
        Assert.Equal(catalog, ContentCatalog.Parse(catalog.ToJson()).Catalog! with { Bundles = catalog.Bundles, Assets = catalog.Assets });
    }
}
