/*
 * Keeps one RedPointNode per name and lets callers reach it by id. InitRedPointTree fills the
 * dictionary and links the nodes; after that the count and callback methods go through Find, from
 * id to name to node, and the node itself does the counting and notifying. Until the tree is built
 * Find yields null, so counts read 0 and callbacks are not registered.
 */
using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>The red-dot tree, addressed by node id. Operations on a node that does not exist do nothing.</summary>
public sealed class RedPointMgr : Singleton<RedPointMgr>
{
    public Dictionary<string, RedPointNode> name_node_dic { get; } = [];

    /// <summary>Builds the tree from the name table; called once at start-up.</summary>
    public void InitRedPointTree()
    {
        // A parent must precede its children in the table, since the lookup below sees only nodes
        // already added. A repeated name makes Add throw, and so does a second call.
        foreach (var name in RedPointNodeNames.Node_NodeName_RedPointTreeDic.Values)
        {
            var node = new RedPointNode();
            name_node_dic.Add(name, node);
            // ROOT_THEME_CARDBACK is cut to ROOT_THEME, its parent; ROOT has no underscore and
            // stays without a parent.
            var cut = name.LastIndexOf('_');
            if (cut < 0) continue;
            var parentName = name[..cut];
            if (name_node_dic.TryGetValue(parentName, out var parentNode)) node.AttachTo(parentNode);
            else EngineLog.Error("Node Tree is wrong: " + parentName);
        }
    }

    public string GetRedPointName(RedPointNodeId node) =>
        RedPointNodeNames.Node_NodeName_RedPointTreeDic.GetValueOrDefault(node, string.Empty);

    public int GetRedPointNodeNum(RedPointNodeId node) => Find(node)?.rpNum ?? 0;

    /// <summary>
    /// Only a leaf takes a count; a node with children logs an error and keeps its sum.
    /// </summary>
    public void SetRedPointNodeNum(RedPointNodeId node, int rpNum) => Find(node)?.SetRedPointNum(rpNum);

    public void ChangeRedPointNodeNum(RedPointNodeId node, int num) => Find(node)?.ChangeRedPointNum(num);

    public void ClearRedPointNodeNum(RedPointNodeId node) => Find(node)?.ClearRedPointNum();

    public void SetNodeCallback(RedPointNodeId node, Action<int> callback) => Find(node)?.RegistAction(callback);

    public void SetNodeCallback(RedPointNodeId node, Action<bool> callback) => Find(node)?.RegistAction(callback);

    public void RemoveNodeCallback(RedPointNodeId node, Action<int> callback) => Find(node)?.RemoveAction(callback);

    public void RemoveNodeCallback(RedPointNodeId node, Action<bool> callback) => Find(node)?.RemoveAction(callback);

    public void ClearNodeCallback(RedPointNodeId node) => Find(node)?.ClearAction();

    private RedPointNode? Find(RedPointNodeId node) => name_node_dic.GetValueOrDefault(GetRedPointName(node));
}
