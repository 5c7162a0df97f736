namespace GameLogic.LogicUI.UpdateReward;

/// <summary>The gift after an update.</summary>
public sealed class UpdateRewardModule : CModule;
