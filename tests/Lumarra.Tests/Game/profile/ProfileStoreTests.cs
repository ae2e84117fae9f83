/*
 * Checks the profile's key and value store, its file format and the digests that reveal edited
 * values. A value set with a digest gets two companions, named after its key with
 * _encryption_check and _used_key, and a checked read compares the value with them. Whatever fails
 * the comparison reads as the caller's default. The file tests compare whole byte arrays, so
 * kinds, order and encoding must all stay as they are.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumarra.Tests;

public sealed class ProfileStoreTests
{
    /// <summary>
    /// Each entry is its key, a byte for the kind and the value. Kind 0 is null and has no value
    /// bytes.
    /// </summary>
    private static readonly byte[] EveryKind = Layout.Of(
        "i", (byte)1, -7,
        "f", (byte)2, 1.5f,
        "s", (byte)3, "hi",
        "v", (byte)4, 1f, 2f, 3f,
        "q", (byte)5, 1f, 2f, 3f, 4f,
        "l", (byte)6, 9L,
        "d", (byte)7, 0.25,
        "t", (byte)8, 2, "a", "",
        "n", (byte)0);

    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts with an empty store.
    /// </summary>
    private readonly ProfileStore store = new(new PrefsDigest("PRIVATE"));

    [Fact]
    public void EveryKindOfValueKeepsItsBytes()
    {
        ProfileFile.Read(EveryKind, store);

        object?[] values = [-7, 1.5f, "hi", new Vector3(1, 2, 3), new Quaternion(1, 2, 3, 4), 9L, 0.25, new List<string> { "a", "" }, null];
        // The values come back in the order of the file, which writing the same bytes again
        // depends on.
        Assert.Equal(values, store.Entries.Values);
        Assert.Equal(EveryKind, ProfileFile.Write(store));
    }

    /// <summary>
    /// The tails hold an int with two of its four bytes, a kind 9 that does not exist, list counts
    /// of -1 and 2147483647, and a length that never ends. After the unknown kind comes a
    /// well-formed entry, which must not be read either.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 0x78, 1, 5, 0 })]
    [InlineData(new byte[] { 1, 0x78, 9, 1, 0x79, 0 })]
    [InlineData(new byte[] { 1, 0x78, 8, 0xFF, 0xFF, 0xFF, 0xFF })]
    [InlineData(new byte[] { 1, 0x78, 8, 0xFF, 0xFF, 0xFF, 0x7F })]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF })]
    public void ADamagedFileGivesTheEntriesBeforeTheDamage(byte[] tail)
    {
        ProfileFile.Read([.. EveryKind, .. tail], store);
        Assert.Equal(EveryKind, ProfileFile.Write(store));
    }

    /// <summary>
    /// 0.7 gives 3.5 and so 3. Only a draw of exactly 1 reaches index 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1999f, 0)]
    [InlineData(0.2f, 1)]
    [InlineData(0.7f, 3)]
    [InlineData(0.9999f, 4)]
    [InlineData(1f, 5)]
    public void TheKeyTextIsTheDrawTimesFiveRoundedDown(float draw, int index) => Assert.Equal(index, PrefsDigest.KeyIndex(draw));

    [Fact]
    public void DigestsUseTheFirstFiveKeyTextsAndAStoredSixthStillReads()
    {
        // With 300 draws it is all but certain that each of the five indexes turns up.
        var used = Enumerable.Range(0, 300).Select(i =>
        {
            store.Set("k" + i, i, digest: true);
            return store.Get("k" + i + "_used_key", -1, check: false);
        }).ToHashSet();
        Assert.Equal([0, 1, 2, 3, 4], used.Order());
        Assert.All(Enumerable.Range(0, 300), i => Assert.Equal(i, store.Get("k" + i, -1, check: true)));

        store.Set("last", 7, digest: true);
        // Set did not pick index 5 above, so the digest and its index are written by hand over
        // those that Set has just stored.
        store.Set("last_encryption_check", new PrefsDigest("PRIVATE").Of(7, 5), digest: false);
        store.Set("last_used_key", 5, digest: false);
        Assert.Equal(7, store.Get("last", -1, check: true));
    }

    [Fact]
    public void ADigestCoversTypeKeysAndThousandths()
    {
        // The value 1.2345 goes into the digest as 1234, so digits beyond the thousandths do not
        // count.
        byte[] input = Encoding.UTF8.GetBytes("float_PRIVATE_Q7M2XK9DLW4TB_1234");
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(input)), new PrefsDigest("PRIVATE").Of(1.2345f, 0));
    }

    /// <summary>
    /// 1.0004 passes because it has the same thousandths as 1.0001. An int in place of the float
    /// fails by its type, and 6 lies past the last key index, 5.
    /// </summary>
    [Theory]
    [InlineData("x", 1.0004f, 1.0004f)]
    [InlineData("x", 900f, -1)]
    [InlineData("x", 1, -1)]
    [InlineData("x_used_key", 6, -1)]
    [InlineData("x_encryption_check", "", -1)]
    public void AnEditedValueReadsAsTheDefaultEvenAfterAGoodRead(string key, object edit, float expected)
    {
        store.Set("x", 1.0001f, digest: true);
        // The good read comes first, so that a remembered result of the check cannot cover the
        // edit that follows.
        Assert.Equal(1.0001f, store.Get("x", -1f, check: true));

        store.SetRaw(key, edit);
        Assert.Equal(expected, store.Get("x", -1f, check: true));
    }

    [Fact]
    public void AValueWithoutDigestAndAListChangedInPlaceFailTheCheck()
    {
        store.Set("plain", 3, digest: false);
        store.Set<List<string>?>("list", ["a"], digest: true);
        // Get hands out the stored list itself. Adding to it changes the stored value while the
        // digest still belongs to the old one.
        store.Get<List<string>?>("list", null, check: true)!.Add("b");

        Assert.Equal((0, 3), (store.Get("plain", 0, check: true), store.Get("plain", 0, check: false)));
        Assert.Null(store.Get<List<string>?>("list", null, check: true));
    }
}
