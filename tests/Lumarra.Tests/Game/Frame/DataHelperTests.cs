/*
 * Pins down the exact output of the small data helpers: CSV reading, binary layout, durations,
 * ages, colours, byte counts and text styling. They are mostly pure functions checked against
 * tables of inputs and results, without an engine around them. The binary tests matter to stored
 * data, since a changed layout would no longer read back what was written before.
 */
namespace Lumarra.Tests;

public class DataHelperTests
{
    /// <summary>
    /// A comma at the end opens no further field, while one at the start, or two together, give an
    /// empty one. Curly quotes turn into straight ones but do not protect the comma between them.
    /// </summary>
    [Theory]
    [InlineData("a,b,", "a|b")]
    [InlineData(",a,,b", "|a||b")]
    [InlineData("\"x,y\",z", "x,y|z")]
    [InlineData("\"x\"y,z", "x||z")]
    [InlineData("\"a\"\"b\"", "a|b\"")]
    [InlineData("\"abc", "abc")]
    [InlineData("“a,b”", "\"a|b\"")]
    public void ALineSplitsIntoFields(string line, string fields) => Assert.Equal(fields.Split('|'), CSVLoader.FilterLine(line));

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void BlankLinesAlwaysGoAndEmptyRowsOnRequest(bool skipEmptyRows, int rows)
    {
        var table = new CSVLoader();
        // The blank second line is dropped either way. The row with just a comma goes only on
        // request, which makes three rows or two, and the last row sets the width of 3.
        table.Load("id,name\r\n\r\n,\n7,lamp,on\n", skipEmptyRows);
        Assert.Equal((rows, 3), (table.rowsCount, table.maxWidth));
        Assert.Equal(["id", "name"], table.GetRow(0));
    }

    [Fact]
    public void BinaryLayoutsAreFixed()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(new[] { null, "x" });
        writer.WriteBytes(null);
        writer.Write(new Vector3(1, 2, 3));
        // A four-byte count, low byte first, comes before the items. A null string is written as
        // an empty one, a null byte array as length zero, and the vector as three floats.
        Assert.Equal("02000000" + "00" + "0178" + "00000000" + "0000803F0000004000004040", Convert.ToHexString(bytes.ToArray()));

        bytes.Position = 0;
        using var reader = new BinaryReader(bytes);
        // Reading follows the order of writing, and the null string comes back as "", so the
        // difference between the two is lost.
        Assert.Equal(["", "x"], reader.ReadArrayString());
        Assert.Empty(reader.ReadBytes());
        Assert.Equal(new Vector3(1, 2, 3), reader.ReadVector3());
    }

    /// <summary>
    /// Seconds are rounded before they are split, so 59.5 carries into the minutes as 01:00. 40000
    /// is 11 hours (39600), 6 minutes (360) and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(59.5f, "01:00")]
    [InlineData(125, "02:05")]
    [InlineData(3725, "01:02:05")]
    [InlineData(40000, "11:06:40")]
    public void DurationsDropTheirEmptyParts(float seconds, string text) => Assert.Equal(text, TIMEUTILS.TimeToStr(seconds));

    [Fact]
    public void AnAgeCountsWholeYearsMonthsAndDays()
    {
        // Thirteen years lead to 5 November 2023, four months more to 5 March 2024, and 15 days to
        // the 20th.
        TIMEUTILS.GetAge(new DateTime(2024, 3, 20, 12, 0, 0), new DateTime(2010, 11, 5), out int years, out int months, out int days);
        Assert.Equal((13, 4, 15), (years, months, days));
    }

    /// <summary>
    /// Short forms double each digit, and a missing alpha becomes FF. Seven digits are read by
    /// their first three, and text that is not hex gives the fallback, here white.
    /// </summary>
    [Theory]
    [InlineData("#0F8", "#00FF88FF")]
    [InlineData("0F84", "#00FF8844")]
    [InlineData("#102030", "#102030FF")]
    [InlineData("#10203040", "#10203040")]
    [InlineData("1234567", "#112233FF")]
    [InlineData("zz", "#FFFFFFFF")]
    public void HexColoursHaveShortAndLongForms(string hex, string expected) =>
        Assert.Equal(expected, COLORUTILES.ColorToHex(COLORUTILES.HexToColor(hex, Color.White)));

    [Fact]
    public void ColoursSurviveSerializing()
    {
        Color[] colors = [Color.Red, new(0.1f, 0.2f, 0.3f, 0.4f)];
        byte[] bytes = Utils.Serialize(colors)!;
        Assert.Equal(34, bytes.Length);
        Assert.Equal(colors, Utils.DeserializeColor(bytes));
        // Alpha goes in the highest byte, ahead of red, green and blue.
        Assert.Equal(0x40102030, Utils.ToArgb(Color.Bytes(0x10, 0x20, 0x30, 0x40)));
    }

    /// <summary>
    /// The unit goes by magnitude in steps of 1024 and the sign is kept: 1536 / 1024 is 1.5KB, and
    /// -2048 is -2KB.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(1536, "1.5KB")]
    [InlineData(-2048, "-2KB")]
    [InlineData(1 << 20, "1MB")]
    public void ByteCountsTakeTheLargestUnit(long bytes, string text) => Assert.Equal(text, FPSDisplay.BytesToString(bytes));

    [Theory]
    [InlineData("Go", true, true, "<b><i>Go</i></b>")]
    [InlineData("Go", true, false, "<b>Go</b>")]
    [InlineData("Go", false, true, "<i>Go</i>")]
    [InlineData("Go", false, false, "Go")]
    [InlineData("", true, true, "")]
    public void StylingWrapsOnlyAText(string text, bool bold, bool italic, string styled) =>
        Assert.Equal(styled, Utils.Styling(text, bold, italic));
}
