namespace Spider.ContentGen.Solitaire;

/// <summary>
/// Beam search over <see cref="SolverBoard"/> positions with a node budget. It sees the
/// face-down cards (it proves a deal winnable, it does not play it fairly). Each layer keeps
/// the <see cref="BeamWidth"/> best new positions by <see cref="SolverScore"/>; ties keep the
/// order in which positions were found, so the search is deterministic. The number of
/// positions expanded up to the win is the deal's difficulty.
/// </summary>
public sealed class SpiderSolver(int nodeBudget, int beamWidth) : IDealSolver
{

    public int NodeBudget { get; } = nodeBudget;

    public int BeamWidth { get; } = beamWidth;

    public SolverResult Solve(string deal) => new Search(SolverBoard.FromDeal(deal), BeamWidth).Run(NodeBudget);

    private sealed class Search(SolverBoard start, int width)
    {
        private readonly List<(int Parent, SolverMove Move)> tree = [];
        private readonly HashSet<ulong> seen = [start.Key()];
        private readonly SolverBoard board = start;
        private readonly SolverBoard child = start.Clone();
        private readonly List<SolverMove> moves = [];
        private readonly List<byte> buffer = [];
        private int expanded;

        public SolverResult Run(int budget)
        {
            if (board.IsWon) return new SolverResult([], 0);
            var layer = new List<Candidate> { new(Save(board), -1, 0) };
            while (layer.Count > 0)
            {
                var next = new List<Candidate>();
                foreach (var node in layer)
                {
                    if (expanded++ >= budget) return new SolverResult(null, budget);
                    var won = Expand(node, next);
                    if (won != null) return new SolverResult(won, expanded);
                }
                next.Sort(static (a, b) => b.Score != a.Score ? b.Score.CompareTo(a.Score) : a.Node.CompareTo(b.Node));
                layer = next.Count > width ? next.GetRange(0, width) : next;
            }
            return new SolverResult(null, expanded);
        }

        private List<SolverMove>? Expand(Candidate node, List<Candidate> next)
        {
            board.Load(node.State);
            SolverMoves.List(board, moves);
            foreach (var move in moves)
            {
                child.CopyFrom(board);
                child.Apply(move);
                if (!seen.Add(child.Key())) continue;
                tree.Add((node.Node, move));
                if (child.IsWon) return Path(tree.Count - 1);
                next.Add(new Candidate(Save(child), tree.Count - 1, SolverScore.Of(child)));
            }
            return null;
        }

        private byte[] Save(SolverBoard board)
        {
            buffer.Clear();
            board.Save(buffer);
            return [.. buffer];
        }

        private List<SolverMove> Path(int node)
        {
            var path = new List<SolverMove>();
            for (var i = node; i >= 0; i = tree[i].Parent) path.Add(tree[i].Move);
            path.Reverse();
            return path;
        }
    }

    private readonly record struct Candidate(byte[] State, int Node, int Score);
}
