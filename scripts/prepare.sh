# Shared by ./play, ./test and ./dev: installs missing Debian packages and builds when a source has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# Software GL and OpenCV start many threads, and each would keep a heap of its own.
export MALLOC_ARENA_MAX=2

# The line breaker finds Japanese words with ICU, whose package carries its version in its name: the one installed, or else
# the newest that the release offers.
icu_package=$(dpkg-query -W -f='${db:Status-Abbrev}${Package}\n' 'libicu[0-9]*' 2>/dev/null | sed -n 's/^ii *//p' | head -1)
[[ -n $icu_package ]] || icu_package=$(apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -1)

play_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libgtk-3-0 libasound2 libpulse0 libxss1 libxtst6
    fonts-mplus fonts-motoya-l-maruberi "${icu_package:-libicu72}")

fail() {
    echo "$1" >&2
    exit 1
}

# Newer Debian releases rename some libraries with a "t64" suffix.
is_installed() {
    dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null | grep 'ok installed' >/dev/null
}

need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing Debian packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install: ${missing[*]}"
}

# build FOLDER [VERB]: publishes the project in FOLDER, or only builds it when VERB says so, and sets $built to its assembly.
build() {
    local name stamp log
    name=$(basename "$1")
    built="$root/artifacts/run/$name/$name.dll"
    stamp="$root/artifacts/$name.stamp"
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: 'dotnet' is not on the PATH."
    if [[ -f $built && -f $stamp && -z $(find "$root/src" "$root/$1" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        return
    fi

    echo "Building $name..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    log=$(dotnet "${2-publish}" "$root/$1" -c Release -o "$(dirname "$built")" -v quiet -clp:NoSummary 2>&1) || fail "$(grep -E "error" <<<"$log" | sort -u || echo "$log")"
    mv "$stamp.new" "$stamp"
}
