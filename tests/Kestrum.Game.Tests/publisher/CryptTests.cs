namespace Kestrum.Tests;

public sealed class CryptTests : EngineTest
{
    // The expected texts come from "openssl enc -aes-128-cbc -nopad" on the zero-padded bytes.
    [Theory]
    [InlineData("sixteen letters!", 0, "aE1oh5SQP4syo7Mjp4NGPA==")]
    [InlineData("你好, Kestrum 校园", 10, "+Yup0LoY6dqOgwdrALhCjQkMUwGn2EBUd7rc6j00Kio=")]
    public void AgreesWithOpenSslAndKeepsThePadding(string text, int padding, string enciphered)
    {
        PublisherSettings.Current = new PublisherSettings { aesKey = "0123456789abcdef", aesIV = "ABCDEFGHIJKLMNOP" };
        Assert.Equal(enciphered, Crypt.Encrypt(text));
        Assert.Equal(text + new string('\0', padding), Crypt.Decrypt(enciphered));
    }
}
