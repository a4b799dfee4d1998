namespace Corvane;

/// <summary>A fractional value as it travels: its integer part and its thousandths, both with its sign.</summary>
public readonly record struct FixedPoint(short Whole, short Thousandths)
{
    public float Value => Whole + Thousandths / 1000f;

    public static FixedPoint Of(float value)
    {
        var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, short.MinValue, short.MaxValue);
        return new FixedPoint((short)clamped, (short)Maths.Round(clamped % 1 * 1000));
    }

    public static float Join(short whole, short thousandths) => new FixedPoint(whole, thousandths).Value;
}

public static class FixedPointStreams
{
    extension(ViewStream stream)
    {
        public void WriteFixed(float value)
        {
            var (whole, thousandths) = FixedPoint.Of(value);
            stream.Write(whole);
            stream.Write(thousandths);
        }

        public void WriteFixed(Vector3 value)
        {
            stream.WriteFixed(value.X);
            stream.WriteFixed(value.Y);
            stream.WriteFixed(value.Z);
        }

        public float ReadFixed() => FixedPoint.Join(stream.ReadInt16(), stream.ReadInt16());

        public Vector3 ReadFixedVector() => new(stream.ReadFixed(), stream.ReadFixed(), stream.ReadFixed());
    }
}
