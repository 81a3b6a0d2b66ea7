namespace Spider.Game.Ui;

/// <summary>
/// One holder's share of the counted input lock (<see cref="InputBlockMgr.Hold"/>). It is given back
/// at most once, and not at all after a forced unlock dropped every lock, so a late or repeated
/// release never gives back a lock another holder took.
/// </summary>
public sealed class InputHold
{
    private readonly InputBlockMgr owner;
    private readonly int unlocksAtTaking;
    private bool released;

    internal InputHold(InputBlockMgr owner, int unlocksAtTaking)
    {
        this.owner = owner;
        this.unlocksAtTaking = unlocksAtTaking;
    }

    public void Release()
    {
        if (released) return;
        released = true;
        owner.GiveBack(unlocksAtTaking);
    }
}
