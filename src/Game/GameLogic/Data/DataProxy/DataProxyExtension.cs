namespace GameLogic.Data;

/// <summary>How a proxy reaches its file.</summary>
public static class DataProxyExtension
{
    public static T GetFileData<T>(this IDataProxy _)
        where T : IFile =>
        DataFileManager.Inst.GetFile<T>();
}
