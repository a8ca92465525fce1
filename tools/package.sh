#!/usr/bin/env bash
# Makes the self-contained archives in artifacts/: the game, its runtime, content, typefaces and licences.
# Usage: package.sh [runtime...]    Needs the .NET 10 SDK, npm and tar; zip for Windows.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64 osx-x64

fail() {
    echo "Packaging failed: $1" >&2
    exit 1
}

# copy_licences PACKAGE NAME: the texts that came with the very version that was published.
copy_licences() {
    local version package text
    version=$(sed -n "s,.*[\".]$1/\([^\"]*\)\".*,\1,p" "$game/Larkspur.Desktop.deps.json" | tail -n 1)
    package=$(tr '[:upper:]' '[:lower:]' <<<"$1")
    mkdir -p "$game/licences/$2"
    for text in "$packages/$package/$version"/{LICENSE,THIRD-PARTY-NOTICES}.[Tt][Xx][Tt]; do
        cp "$text" "$game/licences/$2/" || fail "$1 $version came without its licence"
    done
}

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

for runtime in "$@"; do
    case $runtime in
        linux-*) skia=Linux suffix= ;;
        win-*) skia=Win32 suffix=.exe ;;
        osx-*) skia=macOS suffix= ;;
        *) fail "unknown runtime $runtime" ;;
    esac

    game=artifacts/$runtime/Larkspur
    rm -rf "artifacts/$runtime" "artifacts/Larkspur-$runtime".*

    # A build folder of its own leaves the everyday build as it is.
    dotnet publish src/Larkspur.Desktop --configuration Release --runtime "$runtime" --self-contained --verbosity quiet \
        --artifacts-path "artifacts/build/$runtime" --output "$game" -p:DebugType=embedded
    rm -f "$game"/*.pdb
    mv "$game/Larkspur.Desktop$suffix" "$game/Larkspur$suffix"
    [[ -f $game/typefaces/latin-regular.ttf ]] || fail "the typefaces are missing; is npm installed?"

    copy_licences "Microsoft.NETCore.App.Runtime.$runtime" dotnet
    copy_licences "SkiaSharp.NativeAssets.$skia" skia
    cp tools/licences/* "$game/licences/"
    mv "$game"/typefaces/*-licence.txt "$game/licences/"

    if [[ $runtime == win-* ]]; then
        (cd "artifacts/$runtime" && zip -qr "../Larkspur-$runtime.zip" Larkspur)
    else
        tar -czf "artifacts/Larkspur-$runtime.tar.gz" -C "artifacts/$runtime" Larkspur
    fi
    du -h "artifacts/Larkspur-$runtime".*
done
