/*
 * Numbers suits 1 to 4 and in thousands, with None as the default.
 */
namespace GameLogic.Dictionary;

/// <summary>Equipment suits.</summary>
public enum SuitId
{
    None = 0,
    QingLong = 1,
    BaiHu = 2,
    XuanWu = 3,
    ZhuQue = 4,
    Suit1000 = 1000,
    Suit2000 = 2000,
    Suit3000 = 3000,
    Suit4000 = 4000,
}
