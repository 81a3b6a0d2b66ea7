/*
 * Builds one bundle in memory for the bundle tests to share; the array is a single instance, so a
 * test that spoils bytes must copy it first.
 */
using System.Text;
using Spider.Engine.Resources.Bundles;

namespace Spider.Engine.Tests.Resources.Bundles;

/// <summary>A small bundle of two assets and its catalog entry.</summary>
public static class BundleFixture
{
    public static readonly byte[] Bytes = BundleFile.ToBytes([("Table_A.json", Encoding.UTF8.GetBytes("[1]")), ("Picture_B.png", [1, 2, 3, 4])]);

    public static CatalogBundle Entry(int retries = 0, int timeout = 0) =>
        CatalogBundle.Of("tables", Bytes, remote: true) with { RetryCount = retries, TimeoutSeconds = timeout };
}
