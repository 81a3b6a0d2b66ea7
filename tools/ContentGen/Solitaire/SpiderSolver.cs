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
        private readonly List<(int Parent, SolverMove Move)> _tree = [];
        private readonly HashSet<ulong> _seen = [start.Key()];
        private readonly SolverBoard _board = start;
        private readonly SolverBoard _child = start.Clone();
        private readonly List<SolverMove> _moves = [];
        private readonly List<byte> _buffer = [];
        private int _expanded;

        public SolverResult Run(int budget)
        {
            if (_board.IsWon) return new SolverResult([], 0);
            var layer = new List<Candidate> { new(Save(_board), -1, 0) };
            while (layer.Count > 0)
            {
                var next = new List<Candidate>();
                foreach (var node in layer)
                {
                    if (_expanded++ >= budget) return new SolverResult(null, budget);
                    var won = Expand(node, next);
                    if (won != null) return new SolverResult(won, _expanded);
                }
                next.Sort(static (a, b) => b.Score != a.Score ? b.Score.CompareTo(a.Score) : a.Node.CompareTo(b.Node));
                layer = next.Count > width ? next.GetRange(0, width) : next;
            }
            return new SolverResult(null, _expanded);
        }

        private List<SolverMove>? Expand(Candidate node, List<Candidate> next)
        {
            _board.Load(node.State);
            SolverMoves.List(_board, _moves);
            foreach (var move in _moves)
            {
                _child.CopyFrom(_board);
                _child.Apply(move);
                if (!_seen.Add(_child.Key())) continue;
                _tree.Add((node.Node, move));
                if (_child.IsWon) return Path(_tree.Count - 1);
                next.Add(new Candidate(Save(_child), _tree.Count - 1, SolverScore.Of(_child)));
            }
            return null;
        }

        private byte[] Save(SolverBoard board)
        {
            _buffer.Clear();
            board.Save(_buffer);
            return [.. _buffer];
        }

        private List<SolverMove> Path(int node)
        {
            var path = new List<SolverMove>();
            for (var i = node; i >= 0; i = _tree[i].Parent) path.Add(_tree[i].Move);
            path.Reverse();
            return path;
        }
    }

    private readonly record struct Candidate(byte[] State, int Node, int Score);
}
