using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Boot;

/// <summary>
/// <see cref="GameBoot.Reset"/> is what every test starts from. Rather than trust its hand-kept
/// calls, this reads every static field of the game's assembly after a reset, plays a launch into
/// a deal, resets again, and finds every field whose value the launch left behind. Only what is
/// made once and kept for the whole run by design stays: the singletons (what they hold is put back
/// by their owners' resets) and the objects kept alive across scenes.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class StaticResetTests
{
    [Fact]
    public void AResetAfterALaunchPutsBackEveryStaticFieldOfTheGame()
    {
        // A first launch makes what lives for the whole run and settles what a reset leaves in its
        // own way, so the test reads the same whatever ran in this process before it.
        Launch();
        var before = Read();

        Launch();
        var after = Read();

        Assert.True(before.Count > 300, $"only {before.Count} static fields read");
        var left = before.Keys.Where(field => before[field] != after[field]).Select(field => $"{field}: {before[field]} -> {after[field]}").ToList();
        Assert.True(left.Count == 0, $"{left.Count} static fields keep what the launch left:\n" + string.Join("\n", left));
    }

    [Fact]
    public void AResetPutsBackEveryStaticFieldWhoeverChangedIt()
    {
        // A launch changes only some statics; tests and windows change others (a flag a test sets,
        // a hook a test replaces). Each field is changed alone and one reset must put it back. The
        // launch first (to the home screen, which makes the navigation bar) makes what a run keeps,
        // whatever ran before, so every kept object is tried too.
        Launch(openWindow: "HomeUI");
        var fields = StaticFields().Where(field => !field.IsInitOnly && !IdCounters.Contains($"{field.DeclaringType!.Name}.{field.Name}")).ToList();
        var left = new List<string>();
        foreach (var field in fields)
        {
            var before = field.GetValue(null);
            if (!TryChange(field.FieldType, before, out var changed)) continue;
            field.SetValue(null, changed);
            GameBoot.Reset();
            var after = field.GetValue(null);
            if (Describe(after) != Describe(before)) left.Add($"{field.DeclaringType}.{field.Name}: {Describe(before)}, after a reset {Describe(after)}");
            field.SetValue(null, before);
        }

        Assert.True(fields.Count > 150, $"only {fields.Count} static fields changed");
        Assert.True(left.Count == 0, $"{left.Count} static fields a reset does not put back:\n" + string.Join("\n", left));
    }

    // Ids only ever grow in a run, so an answer that comes late can never be taken for a newer request's.
    private static readonly string[] IdCounters = ["AsyncTemplateLoad.count"];

    // A value of the field's type that differs from the one it holds; a missing object cannot be made up.
    private static bool TryChange(Type type, object? value, out object? changed)
    {
        changed = value switch
        {
            bool flag => !flag,
            int number => number + 1,
            long number => number + 1,
            float number => number + 1,
            double number => number + 1,
            string text => text + "changed",
            DateTime time => time.AddDays(1),
            Enum member => Enum.ToObject(type, Convert.ToInt64(member, CultureInfo.InvariantCulture) + 1),
            null => null,
            _ when !type.IsValueType => null,
            _ => value,
        };
        return !Equals(changed, value);
    }

    private static void Launch(string? openWindow = null)
    {
        using (var launch = new Launch(agreed: true, openWindow: openWindow)) launch.App.RunFor(6);
        GameBoot.Reset();
    }

    private static readonly Type[] KeptForTheRun =
    [
        typeof(ManagedSingletonBase), typeof(ManagedSingleton<>), typeof(Singleton<>),
        // The nodes kept alive across scenes, the stepwise tasks' host among them, and the one win path.
        typeof(GameHost), typeof(TaskRunner), typeof(Spider.Game.Solitaire.Screens.WinAniPathItem),
    ];

    private static bool IsKeptForTheRun(Type type) =>
        KeptForTheRun.Contains(type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type);

    private static Dictionary<string, string> Read() =>
        StaticFields().ToDictionary(field => $"{field.DeclaringType}.{field.Name}", field => Describe(field.GetValue(null)));

    private static IEnumerable<FieldInfo> StaticFields()
    {
        var types = typeof(GameBoot).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToList();
        // A generic base's statics (a singleton's instance) exist once for each type built on it.
        var built = types.SelectMany(BaseTypes).Where(type => type.IsConstructedGenericType && type.Assembly == typeof(GameBoot).Assembly);
        return types.Concat(built).Distinct()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), false) && !IsKeptForTheRun(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute), false));
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var at = type.BaseType; at is not null; at = at.BaseType) yield return at;
    }

    // What a reset must put back: the value of a plain field, how many entries a collection holds,
    // how many handlers a delegate has, and whether an object is there at all (a reset that makes a
    // new empty one counts as putting it back).
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string or ValueType => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
        ICollection items => $"{value.GetType().Name} of {items.Count}",
        _ => value.GetType().Name,
    };
}
