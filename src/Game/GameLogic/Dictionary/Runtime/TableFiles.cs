namespace GameLogic.Dictionary;

/// <summary>The names of the tables' files, without folder and extension.</summary>
public static class TableFiles
{
    public static string KeyOf(Type table) => DomainAttribute.NameOf(table).Replace('.', '_').ToLowerInvariant();

    public static string KeyOfRows(Type record) => KeyOf(record.Assembly.GetTypes().Single(type =>
        type.IsAssignableTo(typeof(IDicTable)) && type.BaseType?.GenericTypeArguments is [_, var row] && row == record));
}
