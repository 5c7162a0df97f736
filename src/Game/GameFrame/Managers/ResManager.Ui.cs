using Varnholt.Engine.Assets;

namespace GameFrame;

public sealed partial class ResManager
{
    /// <summary>The files of UI packages that have been read, by address.</summary>
    private readonly Dictionary<string, string> _handles = new(capacity: 100);

    /// <summary>Adds a UI package, unless it is there already, and calls back before returning.</summary>
    public void LoadUIRes(string pkgName, Action? loadComplete = null)
    {
        string folder = AssetPath.UiPackages + pkgName;
        if (App.isUseEditorLoad)
        {
            LogUtl.LogFramework($"LoadUIRes：isUseEditorLoad {folder}/{pkgName}");
            UiPackages.Add(folder);
        }
        else
        {
            UiPackages.Add(folder, LoadPackageFile);
        }

        loadComplete?.Invoke();
    }

    public void ReleaseHandles() => _handles.Clear();

    private string LoadPackageFile(string path)
    {
        LogUtl.LogFramework("LoadUIRes：modulePath " + path);
        return _handles.TryGetValue(path, out string? text) ? text : _handles[path] = AssetFiles.ReadText(path);
    }
}
