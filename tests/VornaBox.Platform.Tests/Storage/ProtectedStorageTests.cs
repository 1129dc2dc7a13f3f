/*
 * Checks that ProtectedStorage keeps secrets encrypted under the secrets folder, reads those of an
 * older key ring, and reports failures through its result and the log. Some tests read through the
 * instance that stored the secret, which may answer from memory; others build a new one, which has
 * to go to the disk. The log separates a secret that was never there, which is no fault, from one
 * that is there but unreadable.
 */
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Tests.Storage;

public sealed class ProtectedStorageTests : IDisposable
{
    // The key ring and one secret as the previous version left them in a player's folder.
    private const string OlderKey = """
        <?xml version="1.0" encoding="utf-8"?>
        <key id="b3ddef7d-77e3-4cdd-8ff8-46c96615057f" version="1">
          <creationDate>2027-01-04T23:19:04.7756552Z</creationDate>
          <activationDate>2027-01-04T23:19:04.7756552Z</activationDate>
          <expirationDate>2027-04-04T23:19:04.7756552Z</expirationDate>
          <descriptor deserializerType="Microsoft.AspNetCore.DataProtection.AuthenticatedEncryption.ConfigurationModel.AuthenticatedEncryptorDescriptorDeserializer, Microsoft.AspNetCore.DataProtection, Version=10.0.0.0, Culture=neutral, PublicKeyToken=adb9793829ddae60">
            <descriptor>
              <encryption algorithm="AES_256_CBC" />
              <validation algorithm="HMACSHA256" />
              <masterKey p4:requiresEncryption="true" xmlns:p4="http://schemas.asp.net/2015/03/dataProtection">
                <value>lnSpPsR4+issrvdPeEaia4Ns7J0E3IaNpNygdXe5YsANrLBBhhiyIV3hXQuoQNI5sodVmwJnwyslY/z3LrZppA==</value>
              </masterKey>
            </descriptor>
          </descriptor>
        </key>
        """;

    /// <summary>
    /// Encrypted under the key above, so the two must be replaced together. It is Base64 here
    /// because the secret file holds raw bytes. Data Protection ties a payload to its purpose
    /// strings, so changing those in ProtectedStorage would make this one unreadable.
    /// </summary>
    private const string OlderSecret =
        "CfDJ8H3v3bPjd91Mj/hGyWYVBX/oi/L01HWB2PBPHKIXzICKIcPhTEHczb8Tz8WG0Cj35OkpasR0sqR4JZcmGavXXUHHK0ICjF+9u2O8t53ei6kqOaUJXfJ9857ncffjBx52Tw==";

    private readonly string folder = Directory.CreateTempSubdirectory("vornabox").FullName;
    private readonly LogLines log = new();

    private string Secrets => Path.Combine(folder, "secrets");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_secret_that_the_previous_version_kept_reads_back()
    {
        Directory.CreateDirectory(Path.Combine(Secrets, "keys"));
        // The name carries the same id as the key inside. Data Protection still decrypts with a
        // key past its expiry, so the test does not depend on the day it runs.
        File.WriteAllText(Path.Combine(Secrets, "keys", "key-b3ddef7d-77e3-4cdd-8ff8-46c96615057f.xml"), OlderKey);
        File.WriteAllBytes(Path.Combine(Secrets, "slot-0-account-1.secret"), Convert.FromBase64String(OlderSecret));

        Assert.Equal("open sesame", new ProtectedStorage(folder, log).Read("slot-0-account-1"));
        // An older secret has to read without any complaint, not just give the right text.
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void The_secrets_lie_in_a_folder_that_the_user_alone_may_open()
    {
        Assert.True(new ProtectedStorage(folder, log).Store("slot/1", "open sesame"));

        // The slash in the name is escaped as %2F; left as it is, it would point into a subfolder.
        Assert.True(File.Exists(Path.Combine(Secrets, "slot%2F1.secret")));
        Assert.Single(Directory.GetFiles(Path.Combine(Secrets, "keys"), "key-*.xml"));
        // Windows has no Unix file modes and the call throws there. Elsewhere the mode must match
        // exactly, so any right for group or others fails the test.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Secrets));
    }

    [Fact]
    public void A_secret_that_cannot_be_kept_or_read_is_told_and_a_missing_one_is_not()
    {
        var secrets = new ProtectedStorage(folder, log);
        Assert.Equal("", secrets.Read("never-kept"));
        Assert.Empty(log.Warnings);

        // A folder in place of the draft makes the write fail. Store then returns false, yet the
        // same instance still gives the secret back for the rest of the run.
        Directory.CreateDirectory(Path.Combine(Secrets, "slot%2F1.secret.tmp"));
        Assert.False(secrets.Store("slot/1", "open sesame"));
        Assert.Equal("open sesame", secrets.Read("slot/1"));
        Assert.Contains(log.Warnings, line => line.Contains("could not be stored"));

        File.WriteAllText(Path.Combine(Secrets, "slot%2F2.secret"), "scrambled");
        // A new instance has no copy in memory, so it must read the scrambled file and fall back
        // to an empty text.
        Assert.Equal("", new ProtectedStorage(folder, log).Read("slot/2"));
        Assert.Contains(log.Warnings, line => line.Contains("could not be read"));
    }

    [Fact]
    public void A_deleted_secret_is_gone_at_once()
    {
        var secrets = new ProtectedStorage(folder, log);
        secrets.Store("slot/1", "open sesame");

        secrets.Delete("slot/1");

        // The same instance is asked, so the copy in memory must go as well as the file.
        Assert.Equal("", secrets.Read("slot/1"));
        Assert.False(File.Exists(Path.Combine(Secrets, "slot%2F1.secret")));
    }
}
