#!/usr/bin/env bash
# Measures the game's speed and prints one `name value` line per figure. Arguments pick benchmarks by name, e.g. battle.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

require_dotnet
build benchmarks/Duskwall.Benchmarks.csproj >&2
exec dotnet artifacts/bin/Duskwall.Benchmarks/release/Duskwall.Benchmarks.dll "$@"
