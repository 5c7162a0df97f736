/*
 * Checks the EntityWorld: its components, its tree of parents and children, its queued commands
 * and the models it shows. Direct calls such as Set and Destroy take effect at once, while those
 * made through Commands wait for the next Update. An Entity is a handle to a slot that may be used
 * again, so an old handle must not reach the newcomer in its slot. A last test covers the
 * AnimationPlayer by itself.
 */
using Varnholt.Engine.Entities;

namespace Varnholt.Engine.Tests.Entities;

public class EntityWorldTests
{
    private readonly HeadlessHost host = new();
    private readonly EntityWorld world = new();

    [Fact]
    public void DestroyingKeepsTheOtherComponentsWithTheirEntitiesAndAReusedSlotIsANewEntity()
    {
        Entity[] entities = [.. Enumerable.Range(0, 100).Select(_ => world.Create())];
        // Each value repeats the index of its entity, so a component that ends up with the wrong
        // one shows.
        foreach (Entity entity in entities)
            world.Set(entity, new Number(entity.Index));

        foreach (Entity entity in entities.Where(entity => entity.Index % 3 == 0))
            world.Destroy(entity);
        Entity newcomer = world.Create();

        Assert.All(entities, entity => Assert.Equal(entity.Index % 3 != 0, world.Has<Number>(entity)));
        Assert.All(world.With<Number>().ToArray(), entity => Assert.Equal(entity.Index, world.Get<Number>(entity).Value));
        Assert.False(world.Has<Number>(newcomer));
        // The newcomer took over the slot of a destroyed entity, whose old handle has the same
        // index and yet no longer exists.
        Assert.False(world.Exists(entities[newcomer.Index]));
    }

    [Fact]
    public void DestroyingTakesTheDescendantsAndLeavesTheSiblings()
    {
        Entity root = world.Create();
        (Entity first, Entity middle, Entity last) = (world.CreateChild(root), world.CreateChild(root), world.CreateChild(root));
        Entity grandchild = world.CreateChild(middle);

        // The middle child has a sibling on either side, and both must still be found afterwards.
        world.Destroy(middle);

        Assert.False(world.Exists(grandchild));
        Assert.Equal([first, last], [.. world.ChildrenOf(root)]);
        world.Destroy(root);
        Assert.Equal(0, world.Count);
    }

    [Fact]
    public void CommandsWaitForTheNextUpdateAndOneOnADestroyedEntityDisturbsNoOther()
    {
        (Entity doomed, Entity kept) = (world.Create(), world.Create());
        world.Commands.Destroy(doomed);
        // Queued behind the destruction, this finds its entity gone; it must be passed over
        // without stopping the command after it.
        world.Commands.Set(doomed, new Number(1));
        world.Commands.Set(kept, new Number(2));
        Assert.True(world.Exists(doomed));
        Assert.False(world.Has<Number>(kept));

        world.Update(0);

        Assert.Equal([new Number(2)], world.All<Number>().ToArray());
    }

    [Fact]
    public void AModelThatCannotBeReadIsReportedOnceAndShownAsTheStandIn()
    {
        List<string> missing = [];
        Log.AssetMissing += missing.Add;
        Entity template = world.Create();
        world.Set(template, new ModelTemplate("Units/nobody"));
        // Asked for twice, to show that the failure is logged once while both copies still get a
        // model.
        world.Commands.Instantiate(template);
        world.Commands.Instantiate(template);

        world.Update(0);

        Assert.Contains("Units/nobody", Assert.Single(host.LogLines));
        Assert.Equal(host.LogLines, missing);
        Assert.Equal(2, world.All<MeshPart>().ToArray().Count(part => part.Model.Path.Contains(ModelTemplate.StandIn)));
    }

    [Fact]
    public void AClipRunAgainKeepsItsPlaceAndAnotherStartsOver()
    {
        var player = new AnimationPlayer(Engine.Rendering.Model.Load(ModelTemplate.StandIn));
        player.Run(2, speed: 2f);
        player.Advance(0.25f);

        player.Run(2, speed: 1f);
        // 0.25 seconds at speed 2 make 0.5; running the same clip again changes the speed and not
        // the time.
        Assert.Equal(0.5f, player.Time);
        player.Run(0, speed: 1f);
        Assert.Equal(0f, player.Time);
    }

    private record struct Number(int Value);
}
