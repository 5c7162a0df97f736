namespace Varnholt.Generate.Sounds.Instruments;

/// <summary>Makes the mono samples of one note, with however long it rings on.</summary>
internal interface IInstrument
{
    float[] Play(Note note, Random random);
}
