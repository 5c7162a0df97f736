/*
 * Loads its UI package by itself, finds the binder by reflection instead of through
 * ModuleRegistry, and shows the panel as soon as it has been created.
 */
namespace GameDictionary;

/// <summary>A module of the older manager that loads its own package and shows itself on the stage.</summary>
public class SCModule : CModule
{
    private const string PackageFolder = AssetPath.BuiltIn + "VersionCheck";

    public override void CreateUI(Action? callback) => Load(callback);

    public void CreateUI() => Load(null);

    private void Load(Action? loaded)
    {
        pkgName = moduleName.Split("Module")[0];
        // BagModule would give Game.UI.Bag.BagBinder; if the type or its BindAll is missing, the
        // step is skipped without an error.
        GetType().Assembly.GetType($"Game.UI.{pkgName}.{pkgName}Binder")?.GetMethod("BindAll")?.Invoke(null, null);
        UiPackages.Add(PackageFolder);
        UiPackages.CreateLater(pkgName, pkgName + "Main", created =>
        {
            ShowCreated(created as Panel);
            loaded?.Invoke();
        });
    }

    private void ShowCreated(Panel? created)
    {
        if (created is null)
        {
            // The module stays unshown, so a manager that waits for it goes on after its deadline.
            Log.Error($"{moduleName} has no panel {pkgName}Main.");
            return;
        }

        panel = Stage.Root.AddChild(created);
        Show();
    }
}
