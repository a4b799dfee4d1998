/*
 * Checks the typed getters and setters that sit on top of the plain string, int and float
 * preferences. Arrays are kept as Base64 text, so the tests compare the raw stored form as well as
 * the values read back. Other tests cover refused values, missing keys and damaged text. The store
 * belongs to a TestHost made for each test, and xUnit disposes it afterwards.
 */
namespace Corvane.Content.Tests;

public sealed class TypedPreferenceTests : IDisposable
{
    private readonly TestHost _game = new();

    private Preferences Store => _game.Host.Preferences;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Arrays_are_stored_byte_for_byte_and_read_back()
    {
        Store.SetIntArray("ints", [1, 2]);
        Store.SetBoolArray("bools", [true, false, true]);
        Store.SetStringArray("texts", ["a|b", "", "c"]);
        Store.SetColorArray("colors", [new Color(1, 0, 0, -2)]);

        // The fixed bytes catch a change of layout that a round trip would miss, since a setter
        // and getter changed together would still agree while older stores became unreadable.
        Assert.Equal("010100000002000000", Hex("ints"));
        Assert.Equal("020300000005", Hex("bools"));
        Assert.Equal("070000803F0000000000000000000000C0", Hex("colors"));
        // The texts follow one another without separators, and one contains the bar that also ends
        // the encoded head, so reading cannot simply split at bars.
        Assert.Equal("AwMAAQ==|a|bc", Store.GetString("texts"));
        Assert.Equal([1, 2], Store.GetIntArray("ints"));
        Assert.Equal([true, false, true], Store.GetBoolArray("bools"));
        Assert.Equal(["a|b", "", "c"], Store.GetStringArray("texts"));
    }

    [Fact]
    public void Setters_say_whether_they_stored_the_value()
    {
        bool[] stored =
        [
            Store.SetBool("bool", true), Store.SetVector2("v2", Vector2.One), Store.SetVector3("v3", Vector3.One),
            Store.SetQuaternion("q", Quaternion.Identity), Store.SetColor("c", Color.White), Store.SetFloatArray("f", [1]),
            Store.SetIntArray("i", [1]), Store.SetVector2Array("v2s", [Vector2.One]), Store.SetVector3Array("v3s", []),
            Store.SetQuaternionArray("qs", [Quaternion.Identity]), Store.SetColorArray("cs", [Color.White]),
            Store.SetBoolArray("bs", [true]), Store.SetStringArray("texts", [new string('a', 255)]),
        ];
        // The error has to be announced before the call that logs it. 255 characters are still
        // stored, 256 are refused.
        _game.ExpectError("Strings cannot be longer than 255 characters when setting texts");

        Assert.All(stored, Assert.True);
        Assert.False(Store.SetStringArray("texts", ["b", new string('b', 256)]));
        // One text that is too long refuses the whole array: "b" is not stored either, and the
        // earlier value stays.
        Assert.Equal([new string('a', 255)], Store.GetStringArray("texts"));
        Assert.Equal(Vector2.One, Store.GetVector2("v2"));
    }

    [Fact]
    public void Defaults_stand_in_for_what_is_missing_half_by_half()
    {
        // A long is kept as two ints. With the low half stored as -1 and the high half missing,
        // the result joins the default's 7 with 32 set bits.
        Store.SetInt("big_lowBits", -1);
        Store.SetVector3("short", Vector3.One);

        Assert.Equal((7L << 32) | uint.MaxValue, Store.GetLong("big", 7L << 32));
        Assert.Equal([4, 4], Store.GetIntArray("missing", 4, 2));
        // The key holds a Vector3, which is too short for a quaternion. The result is the identity
        // and not the default passed in, as the key is not missing.
        Assert.Equal(Quaternion.Identity, Store.GetQuaternion("short", new Quaternion(1, 2, 3, 4)));
    }

    [Theory]
    [InlineData("not Base64!", 'i', "Corrupt preference file for key")]
    [InlineData("", 'i', "Corrupt preference file for key")]
    [InlineData("AA==", 'i', "key is not a Int32 array")]
    [InlineData("Av////8=", 'b', "Corrupt preference file for key")]
    [InlineData("????|a", 's', "Corrupt preference file for key")]
    [InlineData("AwIB|ab", 's', "Corrupt preference file for key")]
    public void Damaged_text_is_reported_and_reads_as_empty(string stored, char kind, string complaint)
    {
        _game.ExpectError(complaint);
        Store.SetString("key", stored);

        // The int call asks for a default of three ones, so an empty result shows that damaged
        // text does not fall back to the default as a missing key does.
        Assert.Empty(kind switch
        {
            'i' => Store.GetIntArray("key", 1, 3),
            'b' => Store.GetBoolArray("key"),
            _ =>
            (Array)Store.GetStringArray("key")
        });
        Assert.Contains(_game.Log.Lines, line => line.Text == complaint);
    }

    private string Hex(string key) => Convert.ToHexString(Convert.FromBase64String(Store.GetString(key)));
}
