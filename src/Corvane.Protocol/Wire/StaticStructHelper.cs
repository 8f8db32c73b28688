namespace Corvane.Protocol.Wire;

/// <summary>Turns one fixed-size record into bytes and back.</summary>
public static class StaticStructHelper
{
    public static byte[] StructToBytes<T>(T structObj)
        where T : IWireRecord<T>
    {
        var bytes = new byte[T.Size];
        structObj.Write(new WireWriter(bytes));
        return bytes;
    }

    /// <summary>Too few bytes give the all-zero record; bytes beyond the record are ignored.</summary>
    public static T? BytesToStruct<T>(byte[] bytes)
        where T : IWireRecord<T> => bytes.Length < T.Size ? default : T.Read(new WireReader(bytes));
}
