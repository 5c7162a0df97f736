namespace Varnholt.Game.Tests.Frame;

public class NoticeTests : INotice
{
    private const string Name = "TEST";

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    [Fact]
    public void RegisteringAgainMovesTheHandlerToTheEnd()
    {
        this.RegistNotice(true, Name, A);
        this.RegistNotice(true, Name, B);
        this.RegistNotice(true, Name, A);
        this.SendNotice(Name);
        Assert.Equal(["B", "A"], heard);
    }

    [Fact]
    public void ANameKeepsOneSignatureUntilItsLastHandlerLeaves()
    {
        this.RegistNotice(true, Name, A);
        Assert.Throws<NoticeManager.ListenerException>(() => this.RegistNotice<string>(true, Name, heard.Add));
        Assert.Throws<NoticeManager.ListenerException>(() => this.RegistNotice<string>(false, Name, heard.Add));
        this.SendNotice(Name, "unheard");

        this.RegistNotice(false, Name, A);
        this.RegistNotice(false, Name, A);
        this.RegistNotice<string>(true, Name, heard.Add);
        this.SendNotice(Name, "heard");
        Assert.Equal(["heard"], heard);
    }

    [Fact]
    public void ChangesDuringASendCountFromTheNextSend()
    {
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
        host.Step();
        this.SendNotice(Name);

        Assert.Equal(1, placed.Count);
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

        protected override void DoRegistNotice(bool isRegist) => this.RegistNotice(isRegist, Name, Hear);

        private void Hear() => Count++;
    }

    private sealed class Unmakeable(int number) : Singleton<Unmakeable>
    {
        public int Number => number;
    }
}
