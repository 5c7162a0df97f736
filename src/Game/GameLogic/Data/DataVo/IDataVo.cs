namespace GameLogic.Data;

/// <summary>A saved record. Its public fields are what is saved; its properties are derived and rebuilt after a load.</summary>
public interface IDataVo
{
    void LoadInit();
}
