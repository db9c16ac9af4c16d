namespace Ringlight.Game.Services;

/// <summary>One of the four example Huffman tables of the JPEG standard (annex K.3).</summary>
sealed class HuffmanTable
{
    public static readonly HuffmanTable LumaDc = Dc([0, 1, 5, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0]);
    public static readonly HuffmanTable ChromaDc = Dc([0, 3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0]);

    public static readonly HuffmanTable LumaAc = Ac(
        [0, 2, 1, 3, 3, 2, 4, 3, 5, 5, 4, 4, 0, 0, 1, 125],
        "01020300041105122131410613516107227114328191A1082342B1C11552D1F02433627282");

    public static readonly HuffmanTable ChromaAc = Ac(
        [0, 2, 1, 2, 4, 4, 3, 4, 7, 5, 4, 4, 0, 1, 2, 119],
        "000102031104052131061241510761711322328108144291A1B1C109233352F0156272D10A162434E125F1");

    readonly BitString[] _codes = new BitString[256];

    HuffmanTable(byte[] countsByLength, byte[] symbols)
    {
        Definition = [.. countsByLength, .. symbols];
        for (int length = 1, code = 0, next = 0; length <= countsByLength.Length; length++, code <<= 1)
        {
            for (int i = 0; i < countsByLength[length - 1]; i++)
                _codes[symbols[next++]] = new BitString(length, code++);
        }
    }

    /// <summary>The table as a file states it.</summary>
    public byte[] Definition { get; }

    public BitString this[int symbol] => _codes[symbol];

    static HuffmanTable Dc(byte[] counts) => new(counts, [.. Enumerable.Range(0, 12).Select(size => (byte)size)]);

    // A symbol is a run of zeros in its high half and a size from 1 to 10 in its low half. Those with 16-bit codes come in rising order.
    static HuffmanTable Ac(byte[] counts, string shortCoded)
    {
        var all = Enumerable.Range(0, 256).Where(symbol => symbol % 16 is >= 1 and <= 10).Select(symbol => (byte)symbol);
        return new HuffmanTable(counts, [.. Convert.FromHexString(shortCoded).Union(all)]);
    }
}
