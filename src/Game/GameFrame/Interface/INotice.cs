namespace GameFrame;

/// <summary>Marks an object that sends or hears notices; the operations are in <see cref="NoticeExtension"/>.</summary>
public interface INotice;
