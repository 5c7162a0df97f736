namespace Varnholt.Dev.Checks;

/// <summary>One thing that must hold of the content. Declaring the class is enough to add it to ./dev.sh check.</summary>
internal interface ICheckRule
{
    IEnumerable<Problem> Check();
}
