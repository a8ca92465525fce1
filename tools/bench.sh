#!/usr/bin/env bash
# Runs the lab's bench on the game's code as it is published: compiled ahead of time, and kept so.
# Usage: bench.sh [bench options...]    Windows need a display (xvfb-run); --game wants tools/package.sh linux-x64 first.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A build folder of its own leaves the everyday build as it is.
dotnet publish tools/Larkspur.Lab --configuration Release --runtime linux-x64 --self-contained --verbosity quiet \
    --artifacts-path artifacts/build/lab --output artifacts/lab >&2
exec artifacts/lab/Larkspur.Lab bench "$@"
