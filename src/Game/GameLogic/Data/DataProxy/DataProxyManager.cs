namespace GameLogic.Data;

/// <summary>Initialises and starts the proxies in their fixed order.</summary>
public sealed class DataProxyManager : Singleton<DataProxyManager>
{
    private readonly OrderedDictionary<Type, IDataProxy> dataProxyDic = [];
    private bool isInit;

    public void InitData()
    {
        if (isInit)
            return;
        isInit = true;
        Regist(PlayerDataProxy.Inst);
        Regist(BuildDataProxy.Inst);
        Regist(GeneralDataProxy.Inst);
        Regist(GuideDataProxy.Inst);
        Regist(FightDataProxy.Inst);
        Regist(ItemDataProxy.Inst);
        Regist(TimeDataProxy.Inst);
        Regist(EquipDataProxy.Inst);
        Regist(StationDataProxy.Inst);
        Regist(TechnologyDataProxy.Inst);
        Regist(AchievementDataProxy.Inst);
        RunAll();
    }

    public void Regist<T>(T instance)
        where T : IDataProxy
    {
        dataProxyDic[typeof(T)] = instance;
        instance.Init();
    }

    /// <summary>Starts every proxy over on the files that are registered now.</summary>
    public void Reload()
    {
        foreach (IDataProxy proxy in dataProxyDic.Values)
            proxy.Init();
        RunAll();
    }

    private void RunAll()
    {
        foreach (IDataProxy proxy in dataProxyDic.Values)
            proxy.Run();

        // Granting needs every proxy running: equipment, for one, knows its capacity only then.
        FightDataProxy.Inst.PayOwed();
    }
}
