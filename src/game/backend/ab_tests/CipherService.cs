using System.Security.Cryptography;
using System.Text;

namespace Packages.Ostrane;

public interface ICipherService
{
    string Encrypt(string text, string passPhrase, int blockSize, CipherMode mode);

    /// <summary>The zeros that filled the last block stay in the text.</summary>
    string Decrypt(string cipherText, string passPhrase, int blockSize, CipherMode mode);
}

/// <summary>Obscures short labels. With no salt and no initialisation vector, it is not for secrets.</summary>
public sealed class CipherService : ICipherService
{
    public string Encrypt(string text, string passPhrase, int blockSize, CipherMode mode) =>
        Convert.ToBase64String(Transform(Encoding.UTF8.GetBytes(text), passPhrase, blockSize, mode, aes => aes.CreateEncryptor()));

    public string Decrypt(string cipherText, string passPhrase, int blockSize, CipherMode mode) =>
        Encoding.UTF8.GetString(Transform(Convert.FromBase64String(cipherText), passPhrase, blockSize, mode, aes => aes.CreateDecryptor()));

    private static byte[] Transform(byte[] input, string passPhrase, int blockSize, CipherMode mode, Func<Aes, ICryptoTransform> direction)
    {
        using var aes = Aes.Create();
        (aes.BlockSize, aes.Mode, aes.Padding) = (blockSize, mode, PaddingMode.Zeros);
        (aes.Key, aes.IV) = (Encoding.UTF8.GetBytes(passPhrase), new byte[blockSize / 8]);
        using var transform = direction(aes);
        return transform.TransformFinalBlock(input, 0, input.Length);
    }
}
