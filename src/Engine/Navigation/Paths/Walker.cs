namespace Varnholt.Engine.Navigation;

/// <summary>The kinds of walker that an obstacle can tell apart. A gate stops only intruders.</summary>
[Flags]
public enum Walker : byte
{
    Resident = 1,
    Intruder = 2,
    Anyone = Resident | Intruder,
}
