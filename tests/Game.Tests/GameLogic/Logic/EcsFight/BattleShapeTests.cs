/*
 * Reflection checks how the parts of a battle are wired together. The static list takes the
 * internal classes that the battle exposes as properties, and constructor parameters stand for
 * what a system is handed. One test then searches that graph for the battle itself and for loops.
 */
using System.Reflection;

namespace Varnholt.Game.Tests.Battle;

/// <summary>The battle's systems are handed what they use, and none is handed one that is handed it back.</summary>
public sealed class BattleShapeTests
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] Systems =
    [
        .. typeof(GameLogic.Logic.Battle).GetProperties(Instance)
            .Select(property => property.PropertyType)
            .Where(type => type is { IsClass: true, IsNotPublic: true } && type.Assembly == typeof(GameLogic.Logic.Battle).Assembly)
            .Distinct(),
    ];

    [Fact]
    public void No_system_is_handed_the_whole_battle_and_none_depends_on_itself_through_others()
    {
        // Guards the two checks below, which would pass on an empty list if the reflection filter
        // stopped matching.
        Assert.Contains(typeof(LevelFlow), Systems);
        Assert.DoesNotContain(Systems, system => Uses(system).Contains(typeof(GameLogic.Logic.Battle)));
        Assert.Empty(Systems.Select(system => LoopFrom(system, system, [])).OfType<string>());
    }

    /// <summary>
    /// Only constructor parameters count, so a dependency set later through a property or a method
    /// goes unseen here.
    /// </summary>
    private static IEnumerable<Type> Uses(Type system) =>
        system.GetConstructors(Instance).SelectMany(constructor => constructor.GetParameters()).Select(parameter => parameter.ParameterType);

    /// <summary>The path from the start back to it, if there is one.</summary>
    private static string? LoopFrom(Type start, Type at, List<Type> path)
    {
        foreach (var used in Uses(at).Where(Systems.Contains))
        {
            if (used == start)
                return string.Join(" -> ", path.Prepend(start).Append(used).Select(type => type.Name));

            // Skipping types already on the path ends the recursion on a loop that does not pass
            // through the start. If A takes B and B takes A, the search from A returns "A -> B ->
            // A".
            if (!path.Contains(used) && LoopFrom(start, used, [.. path, used]) is { } loop)
                return loop;
        }

        return null;
    }
}
