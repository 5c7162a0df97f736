/*
 * Gives tutorial steps explicit numbers, repeated in the member names; the numbering has gaps, so
 * the next step cannot be found by adding one.
 */
namespace GameLogic.Dictionary;

/// <summary>Tutorial steps; <see cref="GuideIds"/> names the ones the game acts on.</summary>
public enum GuideId
{
    ID_0 = 0,
    ID_4 = 4,
    ID_5 = 5,
    ID_10011 = 10011,
    ID_10012 = 10012,
    ID_10013 = 10013,
    ID_10020 = 10020,
    ID_10021 = 10021,
    ID_10022 = 10022,
    ID_10030 = 10030,
    ID_10031 = 10031,
    /// <summary>
    /// Adding one to ID_10031 gives 10032, which has no member here.
    /// </summary>
    ID_10033 = 10033,
    ID_20000 = 20000,
    ID_20001 = 20001,
    ID_20002 = 20002,
    ID_20003 = 20003,
    ID_20004 = 20004,
    ID_20005 = 20005,
    ID_20006 = 20006,
    ID_20101 = 20101,
    ID_20102 = 20102,
    ID_20103 = 20103,
    ID_20201 = 20201,
    ID_20202 = 20202,
    ID_20301 = 20301,
    ID_20302 = 20302,
    ID_20303 = 20303,
    ID_99999 = 99999,
}
