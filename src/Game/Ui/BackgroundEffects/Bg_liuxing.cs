namespace Spider.Game.Ui;

/// <summary>
/// Shooting stars on a game background: each enabling sends the four stars from new random starts
/// to the right along their own axes, each at its own speed, until the component is disabled.
/// </summary>
public sealed class Bg_liuxing : Behaviour
{
    public const int StarCount = 4;
    public const float MinSpeed = 4f, MaxSpeed = 6f;
    public const int MinY = -350, MaxY = 350;

    public Node? star1, star2, star3, star4;
    public List<RectTransform> Liuxing_list = [];
    public List<Vector2> Liuxing_defaultPos = [];
    public int left, right;
    public List<float> Speed_list = new(StarCount);
    public Vector3 movVec = new(109.2f, 0, 0);
    public bool show;

    /// <summary>Runs once after the template has set the stars, before the first enabling: notes where each star stands and gives it a speed.</summary>
    public void Awake()
    {
        Liuxing_defaultPos.Clear();
        Speed_list.Clear();
        foreach (var star in Liuxing_list.Take(StarCount))
        {
            Liuxing_defaultPos.Add(star.LocalPosition);
            Speed_list.Add(DrawSpeed());
        }
        show = false;
        movVec = new Vector3(109.2f, 0, 0);
    }

    /// <summary>Each enabling places every star at a new random start with a new speed.</summary>
    protected override void OnEnable()
    {
        show = true;
        for (var i = 0; i < Math.Min(StarCount, Liuxing_list.Count); i++)
        {
            Liuxing_list[i].LocalPosition = new Vector2(RandomUtil.GetIntRange(left, right), RandomUtil.GetIntRange(MinY, MaxY));
            SetSpeed(i, DrawSpeed());
        }
    }

    protected override void OnDisable() => show = false;

    /// <summary>Moves every star along its own axes by the base velocity times its speed.</summary>
    protected override void Update()
    {
        if (!show) return;
        var step = new Vector2(movVec.X, movVec.Y) * EngineTime.DeltaTime;
        for (var i = 0; i < Math.Min(StarCount, Liuxing_list.Count); i++)
        {
            var star = Liuxing_list[i];
            var turn = Matrix3x2.CreateRotation(star.Rotation * MathF.PI / 180f);
            star.LocalPosition += Vector2.Transform(step * Speed_list[i], turn);
        }
    }

    private void SetSpeed(int index, float speed)
    {
        while (Speed_list.Count <= index) Speed_list.Add(MinSpeed);
        Speed_list[index] = speed;
    }

    private static float DrawSpeed() => MinSpeed + (MaxSpeed - MinSpeed) * RandomUtil.GetPercentage(true, 6);
}
