/*
 * Draws one formation slot as empty, locked or holding a general. The list's renderer binds the
 * slot through UpdateGeneralVo, which works out whether it is locked and draws the general.
 * UpdateUnitNum refreshes only the troop count and the spawn bar, and is also called alone when
 * units spawn or change.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>A slot of the formation: its general, his troops in the field, and how soon the next one comes.</summary>
public partial class UI_EcsFightUnit
{
    private const int EmptyPage = 0;
    private const int GeneralPage = 1;
    private const int LockedPage = 2;

    public int formationIndex { get; set; }
    public EcsGeneralVo? ecsGeneralVo { get; set; }

    /// <summary>True while the slot has yet to be unlocked.</summary>
    public bool unlock { get; set; }

    public void UpdateGeneralVo(int formationIndex, EcsGeneralVo? ecsGeneralVo)
    {
        GeneralDataProxy generals = GeneralDataProxy.Inst;
        this.formationIndex = formationIndex;
        this.ecsGeneralVo = ecsGeneralVo;
        // The first entries of autoIndexs are the open slots: if it began 2, 1, 3 and the maximum
        // were 2, slots 2 and 1 would be open and 3 locked.
        unlock = !generals.autoIndexs.Take(generals.GetMaxFightGeneralNums()).Contains(formationIndex);
        UpdateGeneralVo();
    }

    public void UpdateGeneralVo()
    {
        if (ecsGeneralVo?.generalVo is { generalDicVo: var row } general)
        {
            c_State.Page = GeneralPage;
            c_Quality.Page = row.Quality - 1;
            img_Head.Url = ResUtl.GetCommonUrl(row.HeadIcon);
            txt_Name.Text = row.Name;
            comUnitType.ShowUnitType(DicManager.Inst.EcsUnitDicTable.Get(general.unitId).UnitType);
        }
        else
        {
            c_State.Page = unlock ? LockedPage : EmptyPage;
        }

        UpdateUnitNum();
    }

    public void UpdateUnitNum()
    {
        bar_Progress.Visible = ecsGeneralVo is not null;
        if (ecsGeneralVo is not { } general)
        {
            txt_Num.Text = "";
            return;
        }

        txt_Num.Text = TextUtl.GetLabelled(
            LanguageUtl.GetL(LanIds.TroopCount), TextUtl.GetDivideAdd(general.curUnitNum, general.MaxUnitNum));
        bar_Progress.Max = general.spawnerTime;
        bar_Progress.Value = general.durTime;

        // With spawnerTime 8 and durTime 3 the bar starts at 3 and glides to 8 over the remaining
        // 5. Outside a running level, or when the general can create no more troops, it is not set
        // moving.
        float wait = general.spawnerTime - general.durTime;
        if (EcsFightManager.Inst is { isRunning: true, redAutoSpawner: true } && general.CanCreate() && wait > 0)
            bar_Progress.TweenValue(bar_Progress.Max, wait);
    }

    /// <summary>
    /// An empty slot compares null with the id, which gives false.
    /// </summary>
    public bool IsGeneral(int generalId) => ecsGeneralVo?.generalVo.generalId == generalId;

    public void ChangeToPrepare() => UpdateGeneralVo();
}
