namespace GameLogic.Logic;

/// <summary>A screen that buildings are carried out of: one let go over it goes back without a word.</summary>
public interface IBuildSource;
