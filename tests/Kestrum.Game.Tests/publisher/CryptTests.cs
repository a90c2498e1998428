/*
 * Compares Crypt with the openssl command, first on fixed results and then on random texts. Both
 * sides use AES-128 in CBC mode on UTF-8 bytes filled up with zeros. Crypt takes key and vector
 * from PublisherSettings.Current, so each test sets these before it calls.
 */
using System.Diagnostics;
using System.Text;

namespace Kestrum.Tests;

public sealed class CryptTests : EngineTest
{
    /// <summary>
    /// Sixteen ASCII characters make the 16 bytes that AES-128 needs for its key and for its
    /// vector.
    /// </summary>
    private const string Key = "0123456789abcdef", Vector = "ABCDEFGHIJKLMNOP";

    // The expected texts come from "openssl enc -aes-128-cbc -nopad" on the zero-padded bytes.
    [Theory]
    [InlineData("sixteen letters!", 0, "aE1oh5SQP4syo7Mjp4NGPA==")]
    [InlineData("你好, Kestrum 校园", 10, "+Yup0LoY6dqOgwdrALhCjQkMUwGn2EBUd7rc6j00Kio=")]
    public void AgreesWithOpenSslAndKeepsThePadding(string text, int padding, string enciphered)
    {
        PublisherSettings.Current = new PublisherSettings { aesKey = Key, aesIV = Vector };
        Assert.Equal(enciphered, Crypt.Encrypt(text));
        // Decrypting does not strip the zeros. The second text has 22 bytes in UTF-8, so 10 zeros
        // fill it to 32 and come back as characters.
        Assert.Equal(text + new string('\0', padding), Crypt.Decrypt(enciphered));
    }

    [OpenSslFact]
    public void AgreesWithOpenSslOnTextsOfEveryLength()
    {
        // The fixed seed gives the same keys and texts on each run, so a failure can be repeated.
        var random = new Random(5);
        const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
        for (int length = 0; length <= 40; length++)
        {
            string key = random.GetString(Letters, 16), vector = random.GetString(Letters, 16);
            // Letters of one and of three bytes are mixed, so the number of bytes, which decides
            // the padding, differs from the number of characters.
            string text = random.GetString("ab 校园.", length);
            PublisherSettings.Current = new PublisherSettings { aesKey = key, aesIV = vector };
            byte[] plain = Encoding.UTF8.GetBytes(text);
            // The outer remainder turns 16 into 0: 22 bytes get 10 zeros, while 16 bytes or an
            // empty text get none.
            byte[] padded = [.. plain, .. new byte[(16 - plain.Length % 16) % 16]];

            byte[] theirs = OpenSsl(padded, key, vector, "-e");
            Assert.Equal(Convert.ToHexString(theirs), Convert.ToHexString(Crypt.EncryptB(text)));
            Assert.Equal(Encoding.UTF8.GetString(OpenSsl(theirs, key, vector, "-d")), Crypt.DecryptB(theirs));
        }
    }

    [Fact]
    public void AKeyOfTheWrongLengthNamesTheSettings()
    {
        PublisherSettings.Current = new PublisherSettings { aesKey = "short", aesIV = Vector };
        Assert.Contains(PublisherSettings.FileName, Assert.ThrowsAny<Exception>(() => Crypt.Encrypt("x")).Message);
    }

    private static byte[] OpenSsl(byte[] input, string key, string vector, string direction)
    {
        string Hex(string setting) => Convert.ToHexString(Encoding.ASCII.GetBytes(setting));
        using var openssl = Process.Start(new ProcessStartInfo(
            "openssl", ["enc", "-aes-128-cbc", "-nopad", direction, "-K", Hex(key), "-iv", Hex(vector)])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        openssl.StandardInput.BaseStream.Write(input);
        // Closing the input tells openssl that the data is complete. At most 128 bytes are
        // written, so this cannot fill the pipe before the output is read.
        openssl.StandardInput.Close();
        using var output = new MemoryStream();
        // The output is read to its end before the wait, since a process whose output pipe is full
        // would never exit.
        openssl.StandardOutput.BaseStream.CopyTo(output);
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
        return output.ToArray();
    }
}
