/*
 * Checks that values come back from disk exactly as they were stored, whatever the key, text,
 * number or current culture. Tests write through a store, close it so the file is saved, then open
 * a new one and compare. One test writes the file by hand instead, to fix how lenient the reader
 * must be. WithCulture swaps the culture around a write or read, as number formats differ between
 * countries.
 */
using System.Globalization;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Tests.Storage;

public sealed class SaveStoreValueTests : IDisposable
{
    private readonly SaveFolder folder = new();

    /// <summary>
    /// Chosen to upset a line-based format: quotes, backslashes, line breaks, control characters
    /// and text that looks like an entry or the end line. The lone surrogates have no UTF-8 form,
    /// so they survive only if written as escapes.
    /// </summary>
    public static readonly TheoryData<string> AwkwardTexts =
    [
        "", " spaced  key ", "a=b = c", "say \"hi\"", "back\\slash\\", "two\nlines\r\nand\rmore", "tab\there",
        "Ünïcödé 日本語 ğİıŞ 🚁", "\0\u0001\u001f\u007f\u0085\u2028\u2029", "lone \ud800 half \udc00", "end", "# hash",
        "int \"x\" = 1", "\\u0041 not an escape",
    ];

    [Fact]
    public void KeyHoldsOneTypeAtATimeAndOtherTypesReadAsTheDefault()
    {
        using (var store = folder.Open())
        {
            store.SetInt("k", 5);
            // Reading with the wrong type gives the default and leaves the stored 5 alone.
            Assert.Equal((5, 0f, "", "fallback"), (store.GetInt("k"), store.GetFloat("k"), store.GetString("k"), store.GetString("k", "fallback")));
            store.SetString("k", "text");
            Assert.Equal((7, "text"), (store.GetInt("k", 7), store.GetString("k")));
            store.SetFloat("whole", 1f);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
            Assert.False(store.HasKey("gone"));
            Assert.False(store.HasKey("never"));
            Assert.Equal(3, store.GetInt("never", 3));
        }

        // A float that happens to be whole must come back as a float, not an int.
        using (var store = folder.Open())
        {
            Assert.Equal((0, 1f), (store.GetInt("whole"), store.GetFloat("whole")));
            Assert.Equal("text", store.GetString("k"));
            Assert.False(store.HasKey("gone"));
            store.DeleteAll();
            Assert.False(store.HasKey("k") || store.HasKey("whole"));
        }
        // A third opening shows that DeleteAll reached the disk and not just memory.
        using (var store = folder.Open())
        {
            Assert.False(store.HasKey("k") || store.HasKey("whole"));
        }
    }

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void AwkwardKeysAndTextsRoundTripExactly(string text)
    {
        folder.WriteStore(store =>
        {
            store.SetString(text, text);
            // The magnitude of int.MinValue does not fit in a positive int, which trips parsers
            // that read the digits first and negate afterwards.
            store.SetInt(text + "#int", int.MinValue);
        });
        var lines = File.ReadAllLines(folder.SavePath).Where(line => !line.StartsWith('#')).ToArray();

        using var reopened = folder.Open();
        Assert.Equal(text, reopened.GetString(text, "missing"));
        Assert.Equal(int.MinValue, reopened.GetInt(text + "#int"));
        Assert.Empty(SaveFolder.TakeNotices(reopened));
        // Two entries and the end line: a raw line break in a key or text would add more.
        Assert.Equal(3, lines.Length);
    }

    [Fact]
    public void FloatsRoundTripBitForBitAndReadTheSameInEveryCulture()
    {
        float[] floats = [0.1f, 0.5f, -0f, 1f / 3f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 16777217f];
        // German writes 0.5 as 0,5, so the file text below shows that the current culture is not
        // used.
        WithCulture("de-DE", () => folder.WriteStore(store =>
        {
            for (var i = 0; i < floats.Length; i++)
            {
                store.SetFloat($"f{i}", floats[i]);
            }
            store.SetInt("big", 1234567);
        }));
        var text = File.ReadAllText(folder.SavePath);
        Assert.Contains("float \"f1\" = 0.5\n", text);
        Assert.Contains("int \"big\" = 1234567\n", text);

        WithCulture("tr-TR", () =>
        {
            using var store = folder.Open();
            for (var i = 0; i < floats.Length; i++)
            {
                // Compares bits because == treats -0 and 0 as equal, and NaN as unequal to itself.
                Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(store.GetFloat($"f{i}")));
            }
        });
    }

    [Fact]
    public void HandEditedFileWithCommentsSpacesAndWindowsLineEndingsLoads()
    {
        // Has a byte order mark, loose spacing and blank lines, even after the end line. The coins
        // key comes twice, and the later 43 wins over -42.
        File.WriteAllText(folder.SavePath,
            "\uFEFF# edited by hand\r\n\r\n  int   \"coins\"=  -42  \r\nfloat \"volume\" =1.5e-1\r\nstring \"name\" = \"Zoë \\\"Z\\\"\"\r\nint \"coins\" = 43\r\n  end  \r\n\r\n");

        // A German parser would take the point in 1.5e-1 for a group separator and not arrive at
        // 0.15.
        WithCulture("de-DE", () =>
        {
            using var store = folder.Open();
            Assert.Empty(SaveFolder.TakeNotices(store));
            Assert.Equal((43, 0.15f, "Zoë \"Z\""), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
        });
    }

    public void Dispose() => folder.Dispose();

    private static void WithCulture(string name, Action action)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try
        {
            action();
        }
        finally
        {
            // Restored even when an assertion throws, so the culture does not leak into other
            // tests.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
