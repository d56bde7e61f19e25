/*
 * Guards the rule that one run of the engine leaves nothing behind for the next. One test walks
 * the static fields of the named assemblies by reflection; the others create hosts one after
 * another and compare what they see.
 */
using System.Reflection;

namespace MiniGames.Tests.Engine;

public sealed class RunStaticsTests
{
    public static TheoryData<string> Assemblies => new() { "MiniGames.Engine", "MiniGames", "MiniGames.Desktop" };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void No_mutable_static_escapes_the_reset_between_runs(string name)
    {
        var assembly = Assembly.Load(name);

        // A field escapes when it is not restored and holds a reference other than a string. The
        // names are collected so that a failure lists the offending fields.
        var escaping = RunStatics.FieldsOf(assembly)
            .Where(field => !RunStatics.IsRestored(field) && !field.FieldType.IsValueType && field.FieldType != typeof(string))
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}")
            .ToList();

        Assert.Empty(escaping);
    }

    [Fact]
    public void A_new_run_starts_from_the_first_values()
    {
        // The first host must be disposed before the next is made, so the changed scale and the
        // registered resource belong to a finished run.
        using (new HeadlessHost(seed: 1))
        {
            Time.Scale = 0.25f;
            Resources.Register("Thing", () => new object());
        }

        using var fresh = new HeadlessHost(seed: 1);

        Assert.Equal(1, Time.Scale);
        Assert.Null(Resources.Load<object>("Thing"));
    }

    [Fact]
    public void The_same_seed_draws_the_same_numbers()
    {
        // Each call has its own host, disposed on return, so the second sequence starts from the
        // seed and does not continue the first.
        float[] Draw(int seed)
        {
            using var host = new HeadlessHost(seed);
            return [Rng.Value, Rng.Range(0, 100), Rng.Range(-5f, 5f)];
        }

        Assert.Equal(Draw(4), Draw(4));
        Assert.NotEqual(Draw(4), Draw(5));
    }
}
