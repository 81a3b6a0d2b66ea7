using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>
/// One badge count of the red-dot tree. A leaf holds its own count; an inner node holds the sum
/// of its children. Every change recomputes the ancestors before the node's own callbacks run,
/// so callbacks fire from the root downwards.
/// </summary>
public sealed class RedPointNode
{
    private const string LeafOnly = "this func can only be called in the last node of the tree";

    public int rpNum { get; private set; }

    public Action<int>? onPointNumChanged_int { get; private set; }

    public Action<bool>? onPointNumChanged_bool { get; private set; }

    public RedPointNode? parent { get; private set; }

    public List<RedPointNode>? childs { get; private set; }

    public void AttachTo(RedPointNode newParent)
    {
        newParent.childs ??= [];
        newParent.childs.Add(this);
        parent = newParent;
    }

    public void SetRedPointNum(int num)
    {
        if (!CheckIsLeaf() || num == rpNum) return;
        ApplyLeafCount(num);
    }

    public void ChangeRedPointNum(int num)
    {
        if (!CheckIsLeaf() || num == 0 || (num < 0 && rpNum == 0)) return;
        ApplyLeafCount(rpNum + num);
    }

    /// <summary>Clears this node and every child below it; ancestors follow each cleared child.</summary>
    public void ClearRedPointNum()
    {
        if (rpNum == 0) return;
        rpNum = 0;
        if (childs != null)
        {
            foreach (var child in childs) child.ClearRedPointNum();
        }
        parent?.UpdateRedPointNum();
        NotifyChanged();
    }

    /// <summary>Recomputes the sum of the children, then the ancestors, then calls this node's callbacks.</summary>
    public void UpdateRedPointNum()
    {
        rpNum = childs?.Sum(c => c.rpNum) ?? 0;
        parent?.UpdateRedPointNum();
        NotifyChanged();
    }

    public void RegistAction(Action<int> callback) => onPointNumChanged_int += callback;

    public void RegistAction(Action<bool> callback) => onPointNumChanged_bool += callback;

    public void RemoveAction(Action<int> callback) => onPointNumChanged_int -= callback;

    public void RemoveAction(Action<bool> callback) => onPointNumChanged_bool -= callback;

    public void ClearAction()
    {
        onPointNumChanged_int = null;
        onPointNumChanged_bool = null;
    }

    private bool CheckIsLeaf()
    {
        if (childs is not { Count: > 0 }) return true;
        EngineLog.Error(LeafOnly);
        return false;
    }

    private void ApplyLeafCount(int num)
    {
        rpNum = Math.Max(num, 0);
        parent?.UpdateRedPointNum();
        NotifyChanged();
    }

    private void NotifyChanged()
    {
        onPointNumChanged_int?.Invoke(rpNum);
        onPointNumChanged_bool?.Invoke(rpNum > 0);
    }
}
