namespace Corvane;

/// <remarks>Friends' labels take different heights, so that those who stand together can all be read.</remarks>
public sealed partial class Qel_PlayerMarker
{
    private const float LowestFriendHeight = 0.4f;
    private const float SlotHeight = 0.2f;
    private const float EnemyHeight = 0.5f;

    /// <summary>The slot whose height the label uses. When all were taken, it shares one without holding it.</summary>
    public int myPos;

    /// <summary>That slot's height in metres.</summary>
    public float backupRealPos;

    /// <summary>The status that the label last started with; null before its first start.</summary>
    private bool? friendboolBackup;

    /// <summary>The table in which this label holds <see cref="myPos"/>, if it does.</summary>
    private int[]? _heldIn;

    private void TakeSlot()
    {
        FreeSlot();
        friendboolBackup = friendbool;
        var table = friendbool ? main.PosNameMarkerFriend : main.PosNameMarkerEnemy;
        if (Array.IndexOf(table, 0) is >= 0 and var free)
        {
            (myPos, table[free], _heldIn) = (free, 1, table);
        }

        backupRealPos = friendbool ? LowestFriendHeight + SlotHeight * myPos : EnemyHeight;
    }

    private void FreeSlot()
    {
        _heldIn?[myPos] = 0;
        _heldIn = null;
    }
}
