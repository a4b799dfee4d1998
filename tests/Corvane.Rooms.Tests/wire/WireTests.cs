/*
 * Checks that what WireWriter encodes, WireReader decodes to the same value and type, and that
 * broken input ends in a WireException. The reader has two ways through the same bytes: Value,
 * Values and Text build objects, while SkipValue, SkipValues and SkipText only check and move on.
 * The tests hold both ways to the same verdicts, first on chosen values and at the depth limit,
 * then on damaged and random bytes. One test also holds the skipping way to zero allocations.
 */
using CsCheck;

namespace Corvane.Rooms.Tests;

public sealed class WireTests
{
    /// <summary>
    /// Shared by three tests: the theory takes one row at a time, the others unwrap each row with
    /// row[0] and combine the values.
    /// </summary>
    public static TheoryData<object?> Values =>
    [
        null!, true, (byte)200, (short)-5, 70_000, long.MinValue, 1.5f, Math.PI, "", "zwölf\n🐷", new string('x', 300),
        new Vector3(1, 2, 3), new Quaternion(1, 2, 3, 4), new[] { 1, 2 }, new byte[] { 3 }, new[] { "a" },
        new object?[] { (short)1, null, new object[] { "deep" } },
    ];

    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void A_value_keeps_its_exact_type_and_every_truncation_of_it_is_noticed(object? value)
    {
        // The second entry shows that the number 1 and the text "1" stay separate keys.
        var bytes = new WireWriter().Value(new Table { [1] = value, ["1"] = false }).Written.ToArray();

        var table = Assert.IsType<Table>(new WireReader().Open(bytes).Value());
        Assert.Equal(value, table[1]);
        // Equality goes through arrays element by element, so an array of another element type
        // could pass it; hence the separate look at the type.
        Assert.Equal(value?.GetType(), table[1]?.GetType());
        Assert.Equal(false, table["1"]);
        // Covers each proper prefix, the empty one included; the full length is left out because
        // it decodes.
        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.Throws<WireException>(() => new WireReader().Open(bytes.AsMemory(0, length)).Value());
        }
    }

    [Fact]
    public void Reader_and_writer_draw_the_line_at_the_same_depth()
    {
        object? deepest = null;
        // Wraps null in exactly Limits.Depth arrays; a limit of 3 would give [[[null]]].
        for (var depth = 0; depth < Limits.Depth; depth++)
        {
            deepest = new[] { deepest };
        }

        var bytes = new WireWriter().Value(deepest).Written.ToArray();
        Assert.Equal(deepest, new WireReader().Open(bytes).Value());
        new WireReader().Open(bytes).SkipValue();
        Assert.Throws<ArgumentException>(() => new WireWriter().Value(new[] { deepest }));
        // The writer refuses this depth, so the bytes are put together by hand: an array of one
        // element around the deepest message allowed.
        byte[] deeper = [(byte)WireType.Array, 1, .. bytes];
        Assert.Throws<WireException>(() => new WireReader().Open(deeper).Value());
        Assert.Throws<WireException>(() => new WireReader().Open(deeper).SkipValue());
        Assert.Throws<ArgumentException>(() => new WireWriter().Value(DateTime.UnixEpoch));
    }

    /// <summary>Short enough that the generated texts fall on both sides of it.</summary>
    private const int LongestName = 4;

    [Fact]
    public void Checking_what_is_relayed_makes_nothing()
    {
        var everything = Values.Cast<object?[]>().Select(row => row[0]).ToArray();
        var bytes = new WireWriter().Value(new Table { [1] = everything, ["all"] = everything }).Written.ToArray();
        var call = new WireWriter().Text("name").Value(everything).Written.ToArray();
        // Made once and reopened in each check, so that creating it is not counted.
        var reader = new WireReader();
        Action[] checks =
        [
            () => reader.Open(bytes).SkipValue(),
            () =>
            {
                // "name" has exactly LongestName characters, so it must still pass. The skips
                // follow the order in which the call was written.
                reader.Open(call).SkipText(LongestName);
                reader.SkipValues();
                reader.End();
            },
        ];

        // Once first, as a method's first run may allocate for itself.
        Array.ForEach(checks, check => check());
        Assert.All(checks, check => Assert.Equal(0, Allocations.Of(check)));
    }

    /// <summary>Small bytes are mostly valid tags and counts, so they get deep into the decoder.</summary>
    [Fact]
    public void Garbage_is_decoded_or_rejected_and_nothing_else() =>
        Gen.Frequency((4, Gen.Byte[0, 14]), (1, Gen.Byte)).Array[0, 80].Sample(
            bytes => Assert.True(Record.Exception(() => new WireReader().Open(bytes).Value()) is null or WireException),
            iter: 30_000,
            threads: 1);

    /// <summary>The server only checks what it passes on, so checking must draw every line where reading does.</summary>
    [Fact]
    public void Checking_a_value_accepts_and_rejects_the_same_bytes_as_reading_it()
    {
        var values = Gen.OneOf(Values.Cast<object?[]>().Select(row => row[0]).ToArray()).Array[0, 4]
            .Select(array => new WireWriter().Value(new Table { [1] = array, ["s"] = "x" }).Written.ToArray());

        // Some of them with one byte changed, which lands anywhere from a tag to the middle of a number.
        var damaged = Gen.Select(values, Gen.Int[0, 1000], Gen.Byte, (bytes, at, value) =>
        {
            // The remainder keeps the index within the message. With 5 bytes, 7 replaces byte 2,
            // while 6, a multiple of 3, leaves the message whole.
            bytes[at % bytes.Length] = at % 3 == 0 ? bytes[at % bytes.Length] : value;
            return bytes;
        });
        var garbage = Gen.Frequency((4, Gen.Byte[0, 14]), (1, Gen.Byte)).Array[0, 80];
        Gen.OneOf(damaged, garbage).Sample(
            bytes =>
            {
                var (read, check) = (new WireReader().Open(bytes), new WireReader().Open(bytes));
                var readFault = Record.Exception(() => read.Value());
                var checkFault = Record.Exception(check.SkipValue);
                Assert.True(checkFault is null or WireException);
                Assert.Equal(readFault is null, checkFault is null);
                // After a failed read this compares a length with itself, so the place where a
                // reader gives up is left open. After a good one both must have used equally many
                // bytes.
                Assert.Equal(read.Rest.Length, readFault is null ? check.Rest.Length : read.Rest.Length);
                var arrays = (new WireReader().Open(bytes), new WireReader().Open(bytes));
                Assert.Equal(
                    Record.Exception(() => arrays.Item1.Values()) is null,
                    Record.Exception(arrays.Item2.SkipValues) is null);

                // The same bytes as a name under a limit that some of them pass, in bytes or in characters.
                var texts = (new WireReader().Open(bytes), new WireReader().Open(bytes));
                Assert.Equal(
                    Record.Exception(() => texts.Item1.Text(LongestName)) is null,
                    Record.Exception(() => texts.Item2.SkipText(LongestName)) is null);
            },
            iter: 30_000,
            threads: 1);
    }
}
