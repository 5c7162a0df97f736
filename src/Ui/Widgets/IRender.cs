namespace Varnholt.Ui;

/// <summary>A list cell that is told when its list takes it from the pool and gives it back.</summary>
public interface IRender
{
    void RegistNotices(bool isRegist)
    {
    }

    void RegistListeners(bool isRegist)
    {
    }

    void Startup()
    {
    }

    void Reset()
    {
    }
}
