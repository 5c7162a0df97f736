namespace GameLogic.Dictionary;

/// <summary>A technology's category; <c>Common</c> is a talent, <c>JuNei</c> and <c>DanJu</c> last one level.</summary>
public enum TechnologyType
{
    NeiZheng = 1,
    MaoYi = 2,
    ZhanDou = 3,
    Common = 4,
    JuNei = 5,
    DanJu = 6,
    Buffer = 7,
    Other = 8,
}
