// The game's debt to the recommended analysis, written by ./dev.sh baseline from what the build finds: one rule on one
// declaration a line. Mend a finding and run it again; new code meets the rules, and a test fails on a stale line.
using System.Diagnostics.CodeAnalysis;
[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "member", Target = "~F:GameLogic.Logic.EcsLevelVo.defendStepTime")]
[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "member", Target = "~F:GameLogic.Logic.EcsLevelVo.firstStepTime")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.AreaHits.ActivateAreaHit(GameLogic.Logic.EcsAreaHitVo)")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.Drops.CalculateLevelDropData(System.Collections.Generic.IEnumerable{GameLogic.Dictionary.EquipDrop},System.Collections.Generic.List{System.Int32},System.Collections.Generic.List{GameLogic.Dictionary.EquipDrop},System.Int32@)")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.EcsUnitVo.GetDefend")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.Formation.IsGenralInHook(System.Int32)")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.Removal.UnitDeadth(System.Numerics.Vector3)")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.Targeting.UpdateUnitsSpeed(GameLogic.Logic.Roster{GameLogic.Logic.IEcsUnitVo})")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member", Target = "~M:GameLogic.Logic.UnitBuffs.RemoveBuffer(GameLogic.Logic.IEcsUnitVo)")]
