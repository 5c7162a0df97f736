/*
 * Checks how notices reach their handlers and how singletons are made and replaced. The test class
 * is itself a sender and listener: A and B write their names to heard, so its contents show who
 * was called, how often and in what order. Named, Counted and Paired share one name with different
 * argument types to provoke the clashes that the notice manager has to catch.
 */
namespace Varnholt.Game.Tests.Frame;

public class NoticeTests : INotice
{
    private const string Name = "TEST";

    // Notices of one name and different types, which only a slip would make.
    private static readonly Notice<string> Named = new(Name);
    private static readonly Notice<int> Counted = new(Name);
    private static readonly Notice<string, string> Paired = new(Name);

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    [Fact]
    public void RegisteringAgainMovesTheHandlerToTheEnd()
    {
        this.RegistNotice(true, Name, A);
        this.RegistNotice(true, Name, B);
        this.RegistNotice(true, Name, A);
        this.SendNotice(Name);
        // A is heard once and after B: the second registration replaced the first instead of
        // adding to it.
        Assert.Equal(["B", "A"], heard);
    }

    [Fact]
    public void ANameKeepsOneSignatureUntilItsLastHandlerLeaves()
    {
        this.RegistNotice(true, Name, A);
        Assert.Throws<NoticeManager.ListenerException>(() => this.RegistNotice(true, Named, heard.Add));
        // Removing with the wrong signature is refused just as adding is, and leaves A registered.
        Assert.Throws<NoticeManager.ListenerException>(() => this.RegistNotice(false, Named, heard.Add));

        this.RegistNotice(false, Name, A);
        // Removing a handler that is already gone does nothing. With no handler left, the name is
        // free to take another signature.
        this.RegistNotice(false, Name, A);
        this.RegistNotice(true, Named, heard.Add);
        this.SendNotice(Named, "heard");
        Assert.Equal(["heard"], heard);
    }

    [Fact]
    public void ANoticeSentWithArgumentsThatItsListenersDoNotTakeIsAFault()
    {
        // With no listener there is nothing to clash with, so this send passes silently.
        this.SendNotice(Counted, 1);
        this.RegistNotice(true, Named, heard.Add);

        Assert.Equal("The notice TEST was sent with (Int32), but its listeners take (String).",
            Assert.Throws<InvalidOperationException>(() => this.SendNotice(Counted, 1)).Message);
        Assert.Throws<InvalidOperationException>(() => this.SendNotice(Name));
        Assert.Throws<InvalidOperationException>(() => this.SendNotice(Paired, "a", "b"));
        // The failed sends left the registration intact, and none of them reached the handler.
        this.SendNotice(Named, "heard");
        Assert.Equal(["heard"], heard);
    }

    [Fact]
    public void ChangesDuringASendCountFromTheNextSend()
    {
        // The first send still calls A, though it was removed before its turn, and does not call
        // B. The second finds B in place, and registering it again on the way does not make it
        // heard twice.
        this.RegistNotice(true, Name, () =>
        {
            this.RegistNotice(false, Name, A);
            this.RegistNotice(true, Name, B);
        });
        this.RegistNotice(true, Name, A);
        this.SendNotice(Name);
        this.SendNotice(Name);
        Assert.Equal(["A", "B"], heard);
    }

    [Fact]
    public void ASingletonOfTheSceneHearsUntilItIsDestroyedAndIsThenReplaced()
    {
        Listener placed = new SceneObject("Placed").Add<Listener>();
        Assert.Same(placed, Listener.Inst);
        this.SendNotice(Name);
        placed.Owner.Destroy();
        // Destruction takes effect with the next step, which is also when the listener stops
        // hearing notices.
        host.Step();
        this.SendNotice(Name);

        Assert.Equal(1, placed.Count);
        // Asking for the instance now builds a new object, named after its type and kept across
        // scene changes, unlike the placed one.
        Assert.Equal((nameof(Listener), true), (Listener.Inst.Owner.Name, Listener.Inst.Owner.SurvivesSceneChange));
    }

    [Fact]
    public void ASingletonNeedsAPublicConstructor() => Assert.Equal(
        "Public Constructor No Found in Unmakeable", Assert.Throws<InvalidOperationException>(() => Unmakeable.Inst).Message);

    private void A() => heard.Add("A");

    private void B() => heard.Add("B");

    private sealed class Listener : MonoSingleton<Listener>
    {
        public int Count { get; private set; }

        /// <summary>
        /// One method serves both ways: true registers the handler and false removes it, so the two
        /// lists cannot drift apart.
        /// </summary>
        protected override void DoRegistNotice(bool isRegist) => this.RegistNotice(isRegist, Name, Hear);

        private void Hear() => Count++;
    }

    /// <summary>
    /// The constructor takes an argument, so there is none that the singleton could call by itself.
    /// </summary>
    private sealed class Unmakeable(int number) : Singleton<Unmakeable>
    {
        public int Number => number;
    }
}
