namespace GameLogic.LogicUI.City;

/// <summary>Every building of one kind, to be rested or woken together.</summary>
public partial class UI_BuildAllInfo : IContainer
{
    public BuildVo? buildVo { get; set; }

    /// <summary>Looked up anew each time, because one of them may fall while the view is open.</summary>
    public List<BuildVo> buildVos => BuildDataProxy.Inst.BuildVoList.FindAll(build => build.buildId == buildVo?.buildId);

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_AllRest.Clicked, BuildAllRest);
        this.RegistListener(isRegist, btn_AllWork.Clicked, BuildAllWork);
    }

    public void ShowBuildInfo(BuildVo build)
    {
        buildVo = build;
        img_Icon.Url = ResUtl.GetCommonUrl(build.dicVo.Icon);
        txt_Name.Text = build.dicVo.Name;
        UpdateInfo();
    }

    private void UpdateInfo()
    {
        List<BuildVo> all = buildVos;
        txt_Num.Text = TextUtl.GetX(all.Count);
        txt_Working.Text = TextUtl.GetDivideAdd(all.Count(static build => !build.isRest), all.Count);
        comItemCostRender.ShowAmount(new ItemVo(ItemID.FOOD, all.Sum(static build => build.GetFoodCost())));
    }

    private void BuildAllRest()
    {
        buildVos.FindAll(static build => !build.isRest).ForEach(TownManager.Inst.BuildRest);
        UpdateInfo();
    }

    private void BuildAllWork()
    {
        buildVos.ForEach(TownManager.Inst.BuildWork);
        UpdateInfo();
    }
}
