namespace GameLogic.Dictionary;

/// <summary>The key of a field that is not simply its name with a small first letter.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class JsonKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
