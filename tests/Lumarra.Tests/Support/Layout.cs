namespace Lumarra.Tests;

/// <summary>Spells out stored bytes field by field, without the code that is under test.</summary>
internal static class Layout
{
    public static byte[] Of(params object[] fields) => [.. fields.SelectMany(field => field switch
    {
        byte value => [value],
        bool value => [value ? (byte)1 : (byte)0],
        int value => BitConverter.GetBytes(value),
        long value => BitConverter.GetBytes(value),
        float value => BitConverter.GetBytes(value),
        double value => BitConverter.GetBytes(value),
        string { Length: < 128 } ascii => [(byte)ascii.Length, .. ascii.Select(letter => (byte)letter)],
        _ => (byte[])field,
    })];
}
