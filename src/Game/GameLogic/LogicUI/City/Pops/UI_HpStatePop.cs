namespace GameLogic.LogicUI.City;

/// <summary>The health bar of a unit or a building, with the numbers of its latest hits.</summary>
public partial class UI_HpStatePop : IWorldPop
{
    private const float BuildingLift = 120;
    private const float TimeAfterHit = 3;
    private const float TimeAfterRepair = 0.5f;
    private const float UntilMended = 2147483648;
    private const float NumberY = -10;
    private const float HammerShare = 0.5f;

    /// <summary>Oldest first.</summary>
    public List<UI_HpHit> hpHits { get; } = [];

    public IEcsUnitVo? ecsUnitVo { get; set; }

    /// <summary>The bar goes once this is below zero.</summary>
    public float showTime { get; set; }

    public float offsetY { get; set; } = WorldAnchor.Lift;
    public ProgressBar currentBar { get; set; } = null!;

    public bool NeedHide => ecsUnitVo?.IsAlive() != true || showTime < 0;

    private bool IsBuilding => ecsUnitVo?.IsBuild() == true;

    public void InitPanel(object? args)
    {
        ecsUnitVo = args as IEcsUnitVo;
        barHp.Visible = ecsUnitVo?.IsRed() == true;
        barHp2.Visible = !barHp.Visible;
        currentBar = barHp.Visible ? barHp : barHp2;
        c_Size.Page = IsBuilding ? 1 : 0;
        offsetY = IsBuilding ? BuildingLift : WorldAnchor.Lift;
        btn_Repair.Visible = IsBuilding;
        showTime = 0;
        currentBar.Max = ecsUnitVo?.GetMaxHp() is > 0 and float most ? most : 1;
        ShowHp();
    }

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Repair.Clicked, RepairBuild);

    /// <param name="hasRoom">Whether the field has room for one more figure; a hit that adds to one needs none.</param>
    /// <returns>The figure that rose for the hit, or null when it added to one or none was shown.</returns>
    public UI_HpHit? ShowDamage(int damage, SkillEffectType skillEffectType, bool isMuted = false, bool hasRoom = true)
    {
        if (IsBuilding)
        {
            ShowRepairBtn(UntilMended);

            // In a battle every wall is scratched: only the badly hurt offer a hammer, and 全修 mends the rest.
            btn_Repair.Visible = currentBar.Value < currentBar.Max * HammerShare;
        }
        else
        {
            ShowHp();
            showTime = Math.Max(showTime, TimeAfterHit);
        }

        if (!PlayerDataProxy.Inst.HitTxtShow || isMuted || (hpHits.Count > 0 && hpHits[^1].TryAdd(damage, skillEffectType))
            || !hasRoom)
            return null;

        UI_HpHit number = PopPool.Take<UI_HpHit>(UI_HpHit.URL);
        (number.Touchable, number.Position) = (false, new Vector2(Width / 2, NumberY));
        number.Play(damage, skillEffectType);
        hpHits.Add(AddChild(number));
        return number;
    }

    /// <summary>The figures still rising from this bar.</summary>
    public int PlayingNumbers => hpHits.Count(static hit => hit.IsPlaying);

    public void ShowRepairBtn(float durTime)
    {
        showTime = durTime;
        ShowHp();
        btn_Repair.Visible = true;
    }

    public void RunTick(float durTime)
    {
        showTime -= durTime;
        if (ecsUnitVo is EcsBuildUnitVo { IsDamaged: false })
            (btn_Repair.Visible, showTime) = (false, -1);

        for (int i = hpHits.Count - 1; i >= 0; i--)
        {
            if (hpHits[i].IsPlaying)
                continue;

            PopPool.Return(hpHits[i]);
            hpHits.RemoveAt(i);
        }
    }

    public void RepairBuild()
    {
        if (ecsUnitVo is not EcsBuildUnitVo building || !TownManager.Inst.RepaireBuild(building, true))
            return;

        (btn_Repair.Visible, showTime) = (false, TimeAfterRepair);
        ShowHp();
        SoundUtl.Inst.PlayEffect(SoundName.Repair);
        EcsManager.Inst.ShowPartical(ModelName.BuildRepair, building.buildPosition, Quaternion.Identity);
    }

    public void UpdatePosition() => this.FloatOver(ecsUnitVo, offsetY);

    public void Clear()
    {
        hpHits.ForEach(PopPool.Return);
        hpHits.Clear();
    }

    private void ShowHp() => currentBar.Value = ecsUnitVo?.GetHp() ?? 0;
}
