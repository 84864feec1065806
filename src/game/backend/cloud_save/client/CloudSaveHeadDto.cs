using System.Globalization;
using Packages.Vessik;

namespace Packages.Krobel;

/// <summary>What an answer's headers say about the stored savegame.</summary>
public sealed record CloudSaveMetaDataDto(int SavegameVersion, DateTime LastModifiedAt, string CheckSum, string MetaData);

public sealed record CloudSaveHeadDto(bool SavegameExists, CloudSaveMetaDataDto MetaDataDto);

public static class HeaderConstants
{
    public const string HeaderSavegameVersion = "X-Savegame-Version";
    public const string HeaderLastModifiedAt = "X-Savegame-Last-Modified";
    public const string HeaderCheckSum = "X-Savegame-Checksum";
    public const string HeaderMetaData = "X-Savegame-Metadata";
}

/// <summary>A header that is missing or malformed gives 0, the minimum date or an empty text.</summary>
public static class DtoFactory
{
    public static CloudSaveHeadDto CreateCloudSaveHeadDto<T>(RequestResult<T> result) =>
        new(result.ResponseCode is ResponseCodes.OK_200 or ResponseCodes.OK_201, CreateCloudSaveMetaDataDto(result.ResponseHeaders));

    public static CloudSaveMetaDataDto CreateCloudSaveMetaDataDto(IReadOnlyDictionary<string, string> headers)
    {
        return new CloudSaveMetaDataDto(
            int.TryParse(Header(HeaderConstants.HeaderSavegameVersion), CultureInfo.InvariantCulture, out var version) ? version : 0,
            DateTime.TryParse(Header(HeaderConstants.HeaderLastModifiedAt), out var date) ? date : DateTime.MinValue,
            Header(HeaderConstants.HeaderCheckSum),
            Header(HeaderConstants.HeaderMetaData));

        string Header(string name) => headers.GetValueOrDefault(name, "");
    }
}

/// <summary>The cloud holds another version than the one this device meant to replace or adopt.</summary>
public sealed class CloudSaveConflictException(CloudSaveMetaDataDto metaDataDto, int localVersion)
    : Exception($"CloudSave Version conflict! Local: [{localVersion}] | Remote: [{metaDataDto.SavegameVersion}]")
{
    public CloudSaveMetaDataDto MetaDataDto => metaDataDto;
    public int LocalVersion => localVersion;
}
