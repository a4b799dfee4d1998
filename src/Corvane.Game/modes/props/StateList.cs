namespace Corvane;

/// <summary>
/// Numbered things with one digit of state each, which travel as one number. Entry 0 is a placeholder and never travels.
/// </summary>
public abstract class StateList : SharedSceneState
{
    protected abstract int Count { get; }

    protected override object?[] WholeState => [Word];

    private int Travelling => Math.Max(0, Count - 1);

    private long Word
    {
        get
        {
            Span<int> digits = stackalloc int[Travelling];
            for (var index = 0; index < digits.Length; index++)
            {
                digits[index] = StateOf(index + 1);
            }

            return DigitWord.Pack(digits);
        }
    }

    [RemoteCall(Sender.Master)]
    public void ChangeStateAllStates(long value)
    {
        Span<int> digits = stackalloc int[Travelling];
        if (DigitWord.TryUnpack(value, digits))
        {
            for (var index = 0; index < digits.Length; index++)
            {
                StateOf(index + 1) = digits[index];
            }
        }
    }

    /// <summary>Somebody used or broke one of them: a prop is only ever switched to 0 or 1 this way.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsUseOf))]
    public void ChangeState(byte number, byte state)
    {
        if (View.IsMine)
        {
            StateOf(number) = state;
            OnChanged();
        }
    }

    protected abstract ref int StateOf(int number);

    /// <summary>On the master, after somebody's change.</summary>
    protected virtual void OnChanged() { }

    protected bool IsOneOf(int number) => number >= 0 && number < Count;

    private bool IsUseOf(byte number, byte state, MessageInfo info) => IsOneOf(number) && state is 0 or 1;

    protected override void OnCreated()
    {
        if (Travelling > DigitWord.MostDigits)
        {
            throw new InvalidOperationException(
                $"{Entity.Name} lists {Count} objects; its state holds at most {DigitWord.MostDigits + 1}.");
        }
    }

    protected override void Exchange(ViewStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(Word);
        }
        else
        {
            ChangeStateAllStates(stream.ReadInt64());
        }
    }
}
